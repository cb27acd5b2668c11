namespace SevenDawns.Game.Core.Enums.AgentEnums;

/// <summary>Habits of an enemy kind that its info box points out.</summary>
public enum EnemyTraitsEnum
{
    Quick = 0,
    Aggro = 1,
    Heavy = 2,
    Unfreezable = 3,
    Explosive = 4,
    Dash = 5,
}
