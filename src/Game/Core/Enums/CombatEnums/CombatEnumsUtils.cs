namespace SevenDawns.Game.Core.Enums.CombatEnums;

/// <summary>Mirrors turn actions, and tells developers what one is.</summary>
public static class CombatEnumsUtils
{
    public static ActionEnum GetOppositeMovementAction(ActionEnum action) => action switch
    {
        ActionEnum.MoveLeft => ActionEnum.MoveRight,
        ActionEnum.MoveRight => ActionEnum.MoveLeft,
        ActionEnum.FlipLeft => ActionEnum.FlipRight,
        ActionEnum.FlipRight => ActionEnum.FlipLeft,
        _ => action,
    };

    /// <summary>What an enemy that has chosen the action is about to do, in plain English for the developers' log.</summary>
    public static string EnemyActionDescription(ActionEnum action) => action switch
    {
        ActionEnum.Wait => "waiting...",
        ActionEnum.MoveLeft or ActionEnum.MoveRight => "about to move",
        ActionEnum.Attack => "about to attack!",
        ActionEnum.PlayTile => "about to play a tile",
        ActionEnum.FlipLeft or ActionEnum.FlipRight => "about to turn around",
        _ => "",
    };
}
