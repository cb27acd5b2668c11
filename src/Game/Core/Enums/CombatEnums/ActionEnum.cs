namespace SevenDawns.Game.Core.Enums.CombatEnums;

/// <summary>What an agent does with one turn.</summary>
public enum ActionEnum
{
    Wait = 0,
    MoveLeft = 1,
    MoveRight = 2,
    Attack = 3,
    PlayTile = 4,
    FlipLeft = 5,
    FlipRight = 6,
}
