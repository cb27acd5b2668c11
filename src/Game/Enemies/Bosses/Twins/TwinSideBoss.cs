namespace SevenDawns.Game.Enemies.Bosses.Twins;

/// <summary>A second body for the main twin: whatever happens to its health happens to the other's.</summary>
public sealed class TwinSideBoss : TwinBaseBoss
{
    public override EnemyEnum EnemyEnum => EnemyEnum.TwinSideBoss;

    protected override int DefaultInitialHP => 100;

    protected override int HigerInitialHP => 100;

    protected override void PostHealthUpdateEvents(int requestedDeltaHP, int actualDeltaHP)
    {
        otherTwin?.AddToHealth(actualDeltaHP);
        if (IsAlive && AgentStats.HP <= 0)
        {
            Die();
        }
    }
}
