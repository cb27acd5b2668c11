namespace SevenDawns.Game.Core.Enums.CombatEnums;

/// <summary>Mirrors and describes turn actions.</summary>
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

    /// <summary>For diagnostics only, so not localized.</summary>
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
