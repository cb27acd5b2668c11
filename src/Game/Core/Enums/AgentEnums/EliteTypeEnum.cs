namespace SevenDawns.Game.Core.Enums.AgentEnums;

/// <summary>The ways an enemy can be promoted.</summary>
public enum EliteTypeEnum
{
    None = 0,
    ReactiveShield = 1,
    DoubleStrike = 2,
    Heavy = 3,
    Quick = 4,
    Corrupted = 5,
}
