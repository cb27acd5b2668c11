namespace SevenDawns.Game.Core.Enums.UnlocksID;

/// <summary>The first number of each block of <see cref="UnlockID"/>.</summary>
public enum UnlockType
{
    quest = 1000,
    tile = 2000,
    hero = 3000,
    skill = 4000,
    consumable = 5000,
}
