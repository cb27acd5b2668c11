namespace SevenDawns.Workbench.Autoplay.Tactics;

/// <summary>An agent as the player pictures it. Directions are -1 for left and +1 for right.</summary>
public sealed record Fighter
{
    /// <summary>The cell of one who is dead.</summary>
    public const int Nowhere = -100;

    public int Cell { get; set; }

    public int Facing { get; set; }

    public int Health { get; set; }

    public int MaxHealth { get; init; }

    public int Ice { get; set; }

    public int Poison { get; set; }

    public bool Shielded { get; set; }

    public bool Cursed { get; set; }

    public ActionEnum Intent { get; set; }

    /// <summary>Replaced, never changed, since copies share it.</summary>
    public Weapon[] Queue { get; set; } = [];

    /// <summary>What it is expected to queue next.</summary>
    public Weapon? Habit { get; init; }

    /// <summary>The only cells on which it can be hurt; null if that is anywhere.</summary>
    public int[]? Lights { get; set; }

    public bool IsBoss { get; init; }

    public bool IsThing { get; init; }

    /// <summary>A boss's helper, too tough to be worth cutting down.</summary>
    public bool IsRetainer { get; init; }

    public bool IsHeavy { get; init; }

    public bool IsQuick { get; init; }

    public bool IsUnfreezable { get; init; }

    public bool Leaps { get; init; }

    public bool Explodes { get; init; }

    public bool LeavesProgeny { get; init; }

    public bool ShieldsWhenHit { get; init; }

    public bool OnRow => Cell != Nowhere;
}
