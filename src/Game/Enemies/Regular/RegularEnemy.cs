namespace SevenDawns.Game.Enemies.Regular;

/// <summary>
/// The habits that most kinds share. Each gives an action or has nothing to say,
/// so a kind's decision is its habits in order: <c>Arrive() ?? Face() ?? ...</c>.
/// </summary>
public abstract class RegularEnemy : Enemy
{
    protected bool JustAttacked => previousAction == ActionEnum.Attack;

    protected bool JustPlayedTile => previousAction == ActionEnum.PlayTile;

    protected bool IsQuickElite => EliteType == EliteTypeEnum.Quick;

    /// <summary>Ready a weapon, pause, close in, strike, step back.</summary>
    protected ActionEnum CommonDecision(AttackEnum weapon) =>
        Arrive() ?? Face() ?? PauseAfterTile() ?? StepBack() ?? Ready(weapon) ?? StrikeInReach() ?? CloseIn();

    protected ActionEnum? Arrive() => FirstTurn ? ActionEnum.Wait : null;

    protected ActionEnum? Face() => IsFacingTarget() ? null : FaceTarget();

    protected ActionEnum? PauseAfterTile() => JustPlayedTile && !IsQuickElite ? ActionEnum.Wait : null;

    protected ActionEnum? StepBack() => JustAttacked ? MoveAwayFromTarget() : null;

    /// <summary>Plays the tile when the queue is filled up to its slot.</summary>
    protected ActionEnum? Ready(AttackEnum attack, int slot = 0, AttackEffectEnum? effect = null) =>
        AttackQueue.NTiles == slot ? PlayTile(attack, effect) : null;

    protected ActionEnum? StrikeInReach() => IsThreatheningTarget() ? ActionEnum.Attack : null;

    protected ActionEnum StrikeIfArmed() => AttackQueue.HasOffensiveAttack ? ActionEnum.Attack : ActionEnum.Wait;

    protected ActionEnum CloseIn() =>
        AttackQueue.HasOffensiveAttack && IsPathToTargetFree() ? MoveTowardsStrikingPosition() : ActionEnum.Wait;
}
