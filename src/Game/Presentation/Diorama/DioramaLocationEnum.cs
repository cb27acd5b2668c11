namespace SevenDawns.Game.Presentation.Diorama;

/// <summary>Where a day's conversation takes place.</summary>
public enum DioramaLocationEnum
{
    bamboo = 0,
    dravokCastle = 1,
}
