/*
 * Holds the figures of one Attack in a form that the board's simulation can compare and copy.
 */
namespace SevenDawns.Workbench.Autoplay.Tactics;

/// <summary>What can be read off a tile.</summary>
public sealed record Weapon(AttackEnum Kind, int Damage, int Cooldown, int[] Range, bool StopsAtFirst)
{
    public AttackEffectEnum Effect { get; init; }

    public bool IsFree { get; init; }

    /// <summary>Its place in the hero's deck.</summary>
    public int Index { get; init; }

    public bool IsRanged => Range.Length > 4 || Kind is AttackEnum.Dash or AttackEnum.CorruptedExplosion;

    /// <summary>
    /// Range is an array, so record equality compares it by reference: find a weapon in a queue
    /// with the same instance, not one built afresh.
    /// </summary>
    public static Weapon Of(Attack attack, int index = 0) =>
        new(attack.AttackEnum, attack.Value, attack.Cooldown, [.. attack.Range], attack.ClosestTargetOnly)
        {
            Effect = attack.AttackEffect,
            IsFree = attack.TileEffect == TileEffectEnum.FreePlay,
            Index = index,
        };
}
