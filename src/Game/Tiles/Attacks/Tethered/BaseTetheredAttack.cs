namespace SevenDawns.Game.Tiles.Attacks.Tethered;

/// <summary>Throws a weapon on a rope. The rope goes when the attack ends, however it ends.</summary>
public abstract class BaseTetheredAttack : Attack
{
    private const float agentThrowAnimationTime = 0.25f;

    private TetheredWeaponEffect rope = null!;
    private float length;

    protected abstract string RopeEffectName { get; }

    /// <summary>How far in front of the attacker the rope starts.</summary>
    protected virtual float HandOffset => 0.1f;

    /// <summary>How long the weapon takes to reach full speed.</summary>
    protected virtual float AccellerationTime => 0.2f;

    public override bool Begin(Agent attacker)
    {
        base.Begin(attacker);
        Perform(PerformAttack());
        return true;
    }

    /// <summary>The steps between the rope leaving the hand and being put away.</summary>
    protected abstract IEnumerable<Wait> Swing(TetheredWeaponEffect weapon);

    /// <summary>The length of rope that reaches an agent or, with none, the end of the range.</summary>
    protected float LengthTo(Agent? target) =>
        target == null ? Range.Max() * TechParams.effectiveGridCellSize : MathF.Abs(target.Position.X - rope.Position.X);

    /// <summary>Pays the rope out or hauls it in. A negative length is behind the attacker.</summary>
    protected Routine MoveRope(float newLength, float speed)
    {
        float from = length;
        length = newLength;
        return StartRoutine(rope.PerformWeaponMove(from, newLength, speed, AccellerationTime));
    }

    private IEnumerable<Wait> PerformAttack()
    {
        yield return Wait.Seconds(agentThrowAnimationTime);
        length = 0;
        rope = Effects.CreateInGameEffect(RopeEffectName, Attacker.AgentGraphics.Node, new Vector2(HandOffset, 0))
            .Require<TetheredWeaponEffect>();
        try
        {
            foreach (Wait step in Swing(rope))
            {
                yield return step;
            }
        }
        finally
        {
            rope.OrNull()?.DisappearAndDestroy();
        }
    }
}
