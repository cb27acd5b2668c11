/*
 * Turns blows and healing into changes of HP and carries out what follows from them. A blow enters
 * through ReceiveAttack, is worked down in TakeHit and reaches AddToHealth by way of LoseHealth;
 * healing and seppuku go to AddToHealth directly. AddToHealth updates the bar and then calls
 * PostHealthUpdateEvents, in which a subclass judges whether the agent is dead. Die clears IsAlive
 * first, and AddToHealth does nothing from then on.
 */
namespace SevenDawns.Game.Combat.Agents;

// Taking blows, health and death.
public abstract partial class Agent
{
    private const float DamageNumberHeight = 0.5f;
    private const float QueueClearance = 2;

    public AgentStats AgentStats { get; private set; } = new();

    public bool IsAlive { get; private set; } = true;

    /// <summary>Null after poison, traps and other blows that nobody struck; the agent itself after seppuku.</summary>
    public Agent? LastAttacker { get; private set; }

    public bool CommittedSeppuku { get; private set; }

    public bool IsAtFullHealth => AgentStats.HP == AgentStats.maxHP;

    protected abstract int InitialMaxHP { get; }

    /// <summary>Delivers a blow. A body takes none.</summary>
    public void ReceiveAttack(Hit hit, Agent? attacker)
    {
        if (IsAlive)
        {
            TakeHit(hit, attacker);
        }
    }

    public void InitializeHP()
    {
        AgentStats.maxHP = InitialMaxHP;
        AgentStats.HP = InitialMaxHP;
        RebuildHealthBar();
    }

    public void AddToHealth(int delta)
    {
        if (!IsAlive)
        {
            return;
        }

        int before = AgentStats.HP;
        AgentStats.HP = before + delta;
        AgentCombatInfo.healthBar.HealthUpdate(AgentStats.HP);
        PostHealthUpdateEvents(delta, AgentStats.HP - before);
    }

    public virtual void SetMaxHealth(int value)
    {
        AgentStats.maxHP = value;
        AgentStats.HP = Math.Min(AgentStats.HP, value);
        RebuildHealthBar();
    }

    /// <summary>New pips come full. Losing pips costs only the health that no longer fits.</summary>
    public void AddToMaxHealth(int delta)
    {
        // From 3 of 5, a delta of 2 gives 3 of 7 and then 5 of 7. From 4 of 5, a delta of -2 gives
        // 3 of 3, and adding 0 still runs PostHealthUpdateEvents.
        SetMaxHealth(AgentStats.maxHP + delta);
        AddToHealth(Math.Max(0, delta));
    }

    public void FullHeal()
    {
        if (!IsAtFullHealth)
        {
            AddToHealth(AgentStats.maxHP - AgentStats.HP);
        }
    }

    /// <summary>Removes the agent by rule: it dies without a blow.</summary>
    public void CommitSeppuku()
    {
        if (IsAlive)
        {
            // Both marks are set before the health goes, since PostHealthUpdateEvents runs inside
            // AddToHealth and may read them.
            CommittedSeppuku = true;
            LastAttacker = this;
            AddToHealth(-AgentStats.HP);
        }
    }

    /// <summary>The damage step: skills, then curse, mercy, shield and health.</summary>
    protected virtual void TakeHit(Hit hit, Agent? attacker)
    {
        LastAttacker = attacker;
        hit.Damage = Math.Max(0, hit.Damage);
        Events.Attack.Invoke(attacker, this, hit);
        // Handlers of the event get this same agent and hit, so the agent may have died in the
        // meantime.
        if (!IsAlive)
        {
            return;
        }

        // Only a blow that would hurt spends the curse: behind a shield or at 0 damage it stays.
        if (AgentStats.curse && hit.Damage > 0 && !HasShield)
        {
            hit.Damage *= 2;
            Sounds.Play("SpecialHit");
            RemoveCurseStatus();
        }

        // Comes after the curse so that a doubled blow is held back too: at 3 HP, 2 doubled to 4
        // is cut to 2, which leaves 1.
        if (hit.IsNonLethal)
        {
            hit.Damage = Math.Clamp(hit.Damage, 0, Math.Max(0, AgentStats.HP - 1));
        }

        Effects.CreateInGameEffect("HitEffect", AgentGraphics.Node);
        if (HasShield)
        {
            RemoveShield();
            Sounds.Play("ShieldDisappear");
            return;
        }

        LoseHealth(hit.Damage);
    }

    /// <summary>Runs after every change of health. This is where an agent decides that it is dead.</summary>
    protected abstract void PostHealthUpdateEvents(int requestedDeltaHP, int actualDeltaHP);

    protected virtual void Die()
    {
        // Falls first because RemoveIceEffect fires the idle trigger only on the living. The death
        // animation must follow the statuses, since thawing sets the idle flag that it clears.
        IsAlive = false;
        StopAttacking();
        RemoveAllStatusEffects();
        RemoveShield();
        AgentCombatInfo.healthBar.FadeOut();
        AttackQueue.DestroyAllTiles();
        AttackQueue.Hide();
        LeaveCell();
        Hitbox.Enabled = false;
        TriggerDeathAnimation();
        infoBoxActivator.Node.Destroy();
    }

    private void LoseHealth(int damage)
    {
        // Compared before the health changes: at 3 HP a blow of 3 is precise, one of 4 is not.
        if (AgentStats.HP == damage)
        {
            Events.PreciseKill.Invoke(this);
        }

        AddToHealth(-damage);
        AgentGraphics.HitReceivedEffect();
        Effects.CreateInGameEffect("DamageNumberEffect", DamageNumberPlace())
            .Require<DamageNumberEffect>().Text = $"{damage}";
    }

    /// <summary>Over the head, but low enough that the number's flight stays under the tiles queued there.</summary>
    private Vector2 DamageNumberPlace()
    {
        Vector2 place = AgentGraphics.Position + Vector2.UnitY * DamageNumberHeight;
        AttackQueueGraphics queue = AttackQueue.Graphics;
        if (queue.Height > 0 && queue.Node.ActiveInScene)
        {
            place.Y = Math.Min(place.Y, queue.Node.Position.Y - Px(QueueClearance) - DamageNumberEffect.Reach);
        }

        return place;
    }

    private void TriggerDeathAnimation()
    {
        // No attacker, or the agent itself, gives 0 and a fall backwards. An agent at X 5 that
        // faces +X and is struck from X 2 gets a negative product and falls forward.
        float towardsKiller = LastAttacker.Exists() ? LastAttacker.Position.X - Position.X : 0;
        bool struckFromBehind = towardsKiller * DirUtils.ToVec(FacingDir).X < 0;
        SetIdleAnimation(false);
        Animator.ResetTrigger("TriggerIdle");
        Animator.SetTrigger(struckFromBehind ? "DieForward" : "DieBackwards");
    }

    private void DieAnimationOver()
    {
        Animator.Enabled = false;
        AgentCombatInfo.Node.Active = false;
        Enabled = false;
    }

    private void RebuildHealthBar() => AgentCombatInfo.healthBar.Initialize(AgentStats.maxHP, AgentStats.HP);
}
