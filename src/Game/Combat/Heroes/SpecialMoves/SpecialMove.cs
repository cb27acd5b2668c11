namespace SevenDawns.Game.Combat.Heroes.SpecialMoves;

/// <summary>A hero's answer to a move into an occupied cell.</summary>
public abstract class SpecialMove : Component
{
    public const int InitialCooldown = 4;

    private bool depleteCooldown;

    public SpecialMoveCooldown Cooldown { get; private set; } = null!;

    public bool IsEnabled { get; set; } = true;

    /// <summary>Whether the move may also go against its <see cref="DefaultRelativeDir"/>.</summary>
    public virtual bool CanDoBackwards { get; set; }

    /// <summary>Whether skills want to hear of the agents that the move acts on.</summary>
    public bool HasEffectOnTarget { get; set; }

    public virtual RelativeDir DefaultRelativeDir => RelativeDir.Forward;

    /// <summary>Whether the move gets a surrounded hero out of trouble.</summary>
    public virtual bool IsGoodEvasiveSpecialMove => false;

    public virtual bool MovesHero => false;

    /// <summary>Whether the board allows the move. The cooldown is the caller's concern.</summary>
    public bool Allowed(Hero hero, Dir dir)
    {
        bool usualWay = dir == hero.FacingDir == (DefaultRelativeDir == RelativeDir.Forward);
        return IsEnabled && (usualWay || CanDoBackwards)
            && hero.Cell.Neighbour(dir)?.Agent is { } target && IsPossible(hero, target, dir);
    }

    /// <summary>Starts a move that is <see cref="Allowed"/>.</summary>
    public Routine Perform(Hero hero, Dir dir, bool depleteSpecialMoveCooldown)
    {
        Agent target = hero.Cell.Neighbour(dir)!.Agent!;
        depleteCooldown = depleteSpecialMoveCooldown;
        EventsManager.Instance.HeroPerformedSpecialMove.Invoke(hero, dir);
        return StartRoutine(Steps(hero, target, dir));
    }

    protected abstract bool IsPossible(Hero hero, Agent target, Dir dir);

    protected abstract IEnumerable<Wait> Steps(Hero hero, Agent target, Dir dir);

    protected void UseCooldown()
    {
        if (depleteCooldown)
        {
            Cooldown.SpecialMoveActionPerformed();
        }
    }

    protected void ApplyEffectOnTarget(Hero hero, Agent target)
    {
        if (HasEffectOnTarget)
        {
            EventsManager.Instance.SpecialMoveEffectOnTarget.Invoke(hero, target);
        }
    }

    /// <summary>Applies the effect in the frame in which the two bodies pass each other.</summary>
    protected void ApplyEffectOnTargetAfterPositionCrossing(Hero hero, Agent target)
    {
        int side = Side();
        StartRoutine(Watch());

        int Side() => MathF.Sign(hero.Position.X - target.Position.X);

        IEnumerable<Wait> Watch()
        {
            yield return Wait.Until(() => !target.Exists() || !target.IsAlive || Side() == -side);
            if (target.Exists() && target.IsAlive)
            {
                ApplyEffectOnTarget(hero, target);
            }
        }
    }

    protected override void OnWake()
    {
        Cooldown = Node.Require<SpecialMoveCooldown>();
        Cooldown.Cooldown = InitialCooldown;
    }
}
