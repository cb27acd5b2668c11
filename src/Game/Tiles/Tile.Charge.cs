namespace SevenDawns.Game.Tiles;

// Being played, and charging up again.
public sealed partial class Tile
{
    private const float SparkFlightTime = 0.25f;
    private const float PartialRechargePause = 0.25f;
    private const float FullRechargePause = 0.4f;

    private int cooldownCharge;

    /// <summary>0 once played, the attack's cooldown when ready. Reaching it enables the tile.</summary>
    public int CooldownCharge
    {
        get => cooldownCharge;
        set
        {
            bool wasCharging = cooldownCharge < Attack.Cooldown;
            Graphics.CooldownGraphics.Charge = cooldownCharge = Math.Clamp(value, 0, Attack.Cooldown);
            TileIsEnabled |= FullyCharged;
            if (FullyCharged && wasCharging && CombatManager.InstanceOrNull is { CombatInProgress: true })
            {
                EffectsManager.Instance.CreateInGameEffect("TileRechargeEffect", Node);
            }
        }
    }

    /// <summary>It can be played, or the upgrade on offer accepts it.</summary>
    public bool TileIsEnabled
    {
        get;
        set
        {
            if (value && !field)
            {
                TileContainer?.Collection?.OnTilesChanged();
            }

            field = value;
            Graphics.Animator.Disabled = !value;
            if (!value)
            {
                Interactable = false;
            }
        }
    } = true;

    public bool FullyCharged => CooldownCharge == Attack.Cooldown;

    public int TurnsBeforeCharged => Attack.Cooldown - CooldownCharge;

    /// <summary>Played in this turn, whose end therefore does not recharge it.</summary>
    public bool JustPlayed { get; private set; }

    /// <summary>What the end of this turn gives back. Skills raise it.</summary>
    public int EndOfTurnCooldownRecharge { get; set; } = 1;

    /// <summary>What is given back as soon as the attack is over.</summary>
    public int PostExecutionCooldownRecharge { get; set; }

    public Vector2 OriginOfPostExecutionCooldownRechargeEffect { get; set; }

    /// <summary>A tile that could not act is spent all the same.</summary>
    public void Played(bool successfully)
    {
        if (successfully)
        {
            Graphics.Animator.SuccessfullyPlayed();
        }
        else
        {
            Graphics.Animator.UnsuccessfullyPlayed();
            SoundEffectsManager.Instance.Play("CannotPerformAction");
            EffectsManager.Instance.SmallScreenShake();
        }

        // The second blow of a double strike keeps what the first won back.
        if (!JustPlayed)
        {
            CooldownCharge = 0;
        }

        JustPlayed = true;
    }

    public void OnBeginningOfTurn() => EndOfTurnCooldownRecharge = 1;

    public void OnEndOfTurn()
    {
        if (!JustPlayed)
        {
            CooldownCharge += EndOfTurnCooldownRecharge;
        }

        TileIsEnabled = FullyCharged;
        JustPlayed = false;
        PostExecutionCooldownRecharge = 0;
    }

    /// <summary>The last turn of a fight has no <see cref="OnEndOfTurn"/>, and must leave nothing to the next fight.</summary>
    public void OnEndOfCombat()
    {
        RechargeCooldown();
        OnEndOfTurn();
    }

    public void RechargeCooldown() => CooldownCharge = Attack.Cooldown;

    public IEnumerable<Wait> PostExecutionCooldownRechargeSequence()
    {
        int amount = Math.Min(PostExecutionCooldownRecharge, Attack.Cooldown);
        PostExecutionCooldownRecharge = 0;
        if (amount <= 0)
        {
            yield break;
        }

        Vector2 origin = OriginOfPostExecutionCooldownRechargeEffect + Vector2.UnitY;
        for (int i = 0; i < amount; i++)
        {
            EffectsManager.Instance.CreateInGameEffect("ComboRechargeEffect", origin)
                .Require<ComboRechargeEffect>().Initialize(Node);
        }

        yield return Wait.Seconds(SparkFlightTime);
        CooldownCharge += amount;
        if (!FullyCharged)
        {
            SoundEffectsManager.Instance.Play("PostExecutionCooldownRecharge");
        }

        yield return Wait.Seconds(FullyCharged ? FullRechargePause : PartialRechargePause);
    }

    public void DoRandomUpgrade()
    {
        Attack.DoRandomUpgrade();
        RechargeCooldown();
        Graphics.UpdateGraphics();
    }
}
