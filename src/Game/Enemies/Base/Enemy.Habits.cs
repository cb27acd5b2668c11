namespace SevenDawns.Game.Enemies.Base;

// Each habit gives an action or has nothing to say, so a kind's decision is its habits in order: Arrive() ?? Face() ?? ...
public abstract partial class Enemy
{
    protected bool JustAttacked => previousAction == ActionEnum.Attack;

    protected bool JustPlayedTile => previousAction == ActionEnum.PlayTile;

    protected ActionEnum? Arrive() => FirstTurn ? ActionEnum.Wait : null;

    protected ActionEnum? Face() => IsFacingTarget() ? null : FaceTarget();

    protected ActionEnum? StepBack() => JustAttacked ? MoveAwayFromTarget() : null;

    /// <summary>Plays the tile when the queue is filled up to its slot.</summary>
    protected ActionEnum? Ready(AttackEnum attack, int slot = 0, AttackEffectEnum? effect = null) =>
        AttackQueue.NTiles == slot ? PlayTile(attack, effect) : null;

    protected ActionEnum? StrikeInReach() => IsThreatheningTarget() ? ActionEnum.Attack : null;

    protected ActionEnum? Advance() =>
        AttackQueue.HasOffensiveAttack && IsPathToTargetFree() ? MoveTowardsStrikingPosition() : null;

    protected ActionEnum CloseIn() => Advance() ?? ActionEnum.Wait;

    /// <summary>Attacks from one of these positions, or else makes for the closest.</summary>
    protected ActionEnum StrikeFrom(IReadOnlyList<(Cell Cell, Dir Dir)> positions) =>
        positions.Count == 0 ? ActionEnum.Wait
        : IsInStrikingPosition(positions) ? ActionEnum.Attack
        : MoveTowardsClosestStrikingPosition(positions);
}
