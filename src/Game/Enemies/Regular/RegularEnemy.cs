namespace SevenDawns.Game.Enemies.Regular;

/// <summary>An enemy of the rank and file, which takes a turn between readying a tile and using it unless it is a quick elite.</summary>
public abstract class RegularEnemy : Enemy
{
    protected bool IsQuickElite => EliteType == EliteTypeEnum.Quick;

    /// <summary>Ready a weapon, pause, close in, strike, step back.</summary>
    protected ActionEnum CommonDecision(AttackEnum weapon) =>
        Arrive() ?? Face() ?? PauseAfterTile() ?? StepBack() ?? Ready(weapon) ?? StrikeInReach() ?? CloseIn();

    protected ActionEnum? PauseAfterTile() => JustPlayedTile && !IsQuickElite ? ActionEnum.Wait : null;

    protected ActionEnum StrikeIfArmed() => AttackQueue.HasOffensiveAttack ? ActionEnum.Attack : ActionEnum.Wait;
}
