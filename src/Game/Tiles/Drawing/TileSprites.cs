namespace SevenDawns.Game.Tiles.Drawing;

/// <summary>The pictures that a tile is put together from.</summary>
public static class TileSprites
{
    public static Sprite Symbol(Attack attack) => Sprites.Get($"icons/attacks/{attack.AttackEnum}");

    public static Sprite Digit(int value) => Sprites.Get($"ui/tiles/Digit{Math.Clamp(value, 0, Attack.maxValue)}");

    /// <summary>The light that an attack effect gives off its tile; none for a tile without one.</summary>
    public static Color? Glow(Attack attack) => attack.AttackEffect switch
    {
        AttackEffectEnum.Ice => Hues.Frost,
        AttackEffectEnum.Poison => Hues.Leaf,
        AttackEffectEnum.Curse => Hues.Rose,
        AttackEffectEnum.DoubleStrike => Hues.Blush,
        AttackEffectEnum.Shockwave => Hues.Gold,
        AttackEffectEnum.PerfectStrike => Hues.Cream,
        _ => null,
    };

    public static Sprite? EffectBadge(Attack attack) =>
        IsEnchanted(attack) ? Sprites.Get($"icons/effects/{attack.AttackEffect}") : null;

    public static Sprite Background(Attack attack, bool hostile) =>
        Sprites.Get($"ui/tiles/{(IsEnchanted(attack) ? attack.AttackEffect.ToString() : Kind(attack, hostile) ?? "Hero")}");

    /// <summary>What an enchanted face would otherwise hide: that the tile is an enemy's, or free to play.</summary>
    public static Sprite? Trim(Attack attack, bool hostile) =>
        IsEnchanted(attack) && Kind(attack, hostile) is { } kind ? Sprites.Get($"ui/tiles/{kind}Trim") : null;

    private static bool IsEnchanted(Attack attack) => attack.AttackEffect != AttackEffectEnum.None;

    private static string? Kind(Attack attack, bool hostile) =>
        hostile ? "Enemy" : attack.TileEffect == TileEffectEnum.FreePlay ? "FreePlay" : null;
}
