/*
 * Readies a Charge, pauses a turn unless it is a quick elite, and then waits for the target to
 * come into reach, since no step closes in.
 */
namespace SevenDawns.Game.Enemies.Regular;

/// <summary>Waits for a clear run at its target.</summary>
public sealed class ChargerEnemy : RegularEnemy
{
    public override EnemyEnum EnemyEnum => EnemyEnum.Charger;

    public override bool IsPurelyRangedEnemy => true;

    protected override int DefaultInitialHP => 1;

    protected override int HigerInitialHP => 2;

    protected override ActionEnum AIPickAction() =>
        Arrive() ?? Face() ?? PauseAfterTile() ?? StepBack() ?? Ready(AttackEnum.Charge) ?? StrikeInReach() ?? ActionEnum.Wait;
}
