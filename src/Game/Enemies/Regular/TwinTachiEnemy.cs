namespace SevenDawns.Game.Enemies.Regular;

/// <summary>Cuts on both sides, so it need not turn to strike.</summary>
public sealed class TwinTachiEnemy : RegularEnemy
{
    public override EnemyEnum EnemyEnum => EnemyEnum.TwinTachi;

    protected override int DefaultInitialHP => 2;

    protected override int HigerInitialHP => 3;

    protected override ActionEnum AIPickAction() =>
        Arrive() ?? PauseAfterTile() ?? StrikeInReach() ?? StepBack() ?? Face() ?? Ready(AttackEnum.Swirl) ?? CloseIn();
}
