namespace SevenDawns.Game.Core.Enums.CombatEnums;

/// <summary>Mirrors turn actions.</summary>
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
}
