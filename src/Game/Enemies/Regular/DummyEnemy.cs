namespace SevenDawns.Game.Enemies.Regular;

/// <summary>The tutorial's straw man.</summary>
public sealed class DummyEnemy : InanimateEnemy
{
    public override EnemyEnum EnemyEnum => EnemyEnum.Dummy;

    /// <summary>A punch bag has no health and takes no harm.</summary>
    public bool PunchBagMode
    {
        get;
        set
        {
            field = value;
            SetMaxHealth(value ? 0 : DefaultInitialHP);
        }
    }

    protected override int DefaultInitialHP => 4;

    protected override void TakeHit(Hit hit, Agent? attacker)
    {
        if (PunchBagMode)
        {
            Effects.CreateInGameEffect("HitEffect", AgentGraphics.Node);
        }
        else
        {
            base.TakeHit(hit, attacker);
        }
    }
}
