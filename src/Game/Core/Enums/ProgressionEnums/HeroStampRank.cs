namespace SevenDawns.Game.Core.Enums.ProgressionEnums;

/// <summary>How well a stamp was earned.</summary>
public enum HeroStampRank
{
    noRank = 0,
    regular = 1,
    ultimate = 2,
}
