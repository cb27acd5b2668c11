/*
 * Keeps each status twice: as a flag or count in AgentStats, which the rules read, and as an
 * effect hung on AgentGraphics.Statuses, which the player sees. The shield, curse and poison
 * methods change both sides together, while ice can lose its effect before its count ends.
 * EndOfTurn counts poison and ice down, and poison strikes through ReceiveAttack, so a shield
 * stops it and a curse doubles it.
 */
namespace SevenDawns.Game.Combat.Agents;

// Shield, curse, poison and ice. None of them takes hold on a body.
public abstract partial class Agent
{
    private const float PoisonHold = 0.1f;

    private ShieldEffect? shieldEffect;
    private Node? curseEffect;
    private PoisonEffect? poisonEffect;
    private IceEffect? iceEffect;

    public bool HasShield => AgentStats.shield;

    public void AddShield()
    {
        if (IsAlive)
        {
            // Shields do not stack: the old effect is sent off first, or it would stay on the
            // agent with nothing left to remove it.
            RemoveShield();
            shieldEffect = Effects.CreateInGameEffect("ShieldEffect", AgentGraphics.Statuses).Require<ShieldEffect>();
            AgentStats.shield = true;
        }
    }

    public void RemoveShield()
    {
        shieldEffect?.Disappear();
        shieldEffect = null;
        AgentStats.shield = false;
    }

    public void ApplyCurseStatus()
    {
        if (IsAlive && !AgentStats.curse)
        {
            AgentStats.curse = true;
            curseEffect = Effects.CreateInGameEffect("CurseEffect", AgentGraphics.Statuses);
            Sounds.Play("CurseEffect");
        }
    }

    public void RemoveCurseStatus()
    {
        AgentStats.curse = false;
        curseEffect?.Destroy();
        curseEffect = null;
    }

    /// <summary>A new poison replaces the count of the old.</summary>
    public void ApplyPoisonStatus(int turns)
    {
        if (IsAlive)
        {
            poisonEffect ??= Effects.CreateInGameEffect("PoisonEffect", AgentGraphics.Statuses).Require<PoisonEffect>();
            AgentStats.poison = turns;
        }
    }

    public void RemovePoisonStatus()
    {
        AgentStats.poison = 0;
        poisonEffect?.EndPoison();
        poisonEffect = null;
    }

    public abstract void ApplyIceStatus(int turns);

    public virtual void RemoveIceStatus()
    {
        AgentStats.ice = 0;
        RemoveIceEffect();
    }

    /// <summary>Leaves the shield alone.</summary>
    public void RemoveAllStatusEffects()
    {
        // Tested because RemoveIceStatus also restarts the idle animation, which an agent that was
        // not frozen must not do.
        if (iceEffect != null)
        {
            RemoveIceStatus();
        }

        RemoveCurseStatus();
        RemovePoisonStatus();
        AgentStats.ResetStatusEffects();
    }

    public virtual void EndOfTurn()
    {
        TileInProgress = null;
        if (AgentStats.poison > 0)
        {
            ProcessPoisonStatus();
        }

        if (AgentStats.ice > 0)
        {
            ProcessIceStatus();
        }
    }

    protected void ShowIceEffect()
    {
        iceEffect ??= Effects.CreateInGameEffect("IceEffect", AgentGraphics.Statuses).Require<IceEffect>();
        SetIdleAnimation(false);
        AgentGraphics.HitReceivedEffect();
        Animator.SetTrigger("IceStatus");
    }

    private void RemoveIceEffect()
    {
        SetIdleAnimation(true);
        if (IsAlive)
        {
            Animator.SetTrigger("TriggerIdle");
        }

        iceEffect?.Defrost();
        iceEffect = null;
    }

    private void ProcessPoisonStatus()
    {
        poisonEffect?.PoisonDamageEffect();
        ReceiveAttack(new Hit(1), null);
        Sounds.Play("CombatHit");
        RegisterActionInProgress(PoisonHold);
        // A count of 2 drops to 1 and goes on. If the blow killed and Die has already set the
        // count to 0, this makes it -1, and the test for 0 or less brings it back to 0.
        if (--AgentStats.poison <= 0)
        {
            RemovePoisonStatus();
        }
    }

    // The ice melts a turn before the count runs out: that is the turn in which the agent cannot yet announce anything.
    private void ProcessIceStatus()
    {
        // From 3, the first turn leaves 2 and the ice holds; the second leaves 1 and it melts.
        // Only the effect is removed, so the count still runs to 0 a turn later, when the null
        // effect prevents a second thaw.
        if (--AgentStats.ice <= 1 && iceEffect != null)
        {
            RemoveIceEffect();
        }
    }

    private void RestoreStatuses(AgentStats saved)
    {
        // Must run before LoadFromSaveData puts the saved stats in place: ApplyCurseStatus does
        // nothing if the curse flag is already set, and its effect would be missing.
        if (saved.shield)
        {
            AddShield();
        }

        if (saved.curse)
        {
            ApplyCurseStatus();
        }

        if (saved.poison > 0)
        {
            ApplyPoisonStatus(saved.poison);
        }

        if (saved.ice > 0)
        {
            ApplyIceStatus(saved.ice);
        }
    }
}
