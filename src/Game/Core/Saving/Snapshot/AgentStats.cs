namespace SevenDawns.Game.Core.Saving.Snapshot;

/// <summary>An agent's health, shield and statuses.</summary>
public sealed class AgentStats
{
    public int maxHP;
    public bool shield;

    /// <summary>Turns left frozen.</summary>
    public int ice;

    /// <summary>Turns left poisoned.</summary>
    public int poison;
    public bool curse;

    /// <summary>Health as it is saved; play goes through <see cref="HP"/>.</summary>
    public int hp;

    public int HP
    {
        get => hp;
        set => hp = Math.Max(0, Math.Min(value, maxHP));
    }

    /// <summary>Lifts every affliction. A shield stays.</summary>
    public void ResetStatusEffects()
    {
        curse = false;
        ice = 0;
        poison = 0;
    }
}
