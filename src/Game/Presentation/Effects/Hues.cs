/*
 * Holds colours that are parsed once, when the class is first used, and then shared by the effects
 * that name them.
 */
namespace SevenDawns.Game.Presentation.Effects;

/// <summary>The palette's colours for light and particles.</summary>
public static class Hues
{
    public static readonly Color Gold = Color.Parse("f8c53a");
    public static readonly Color Cream = Color.Parse("f0d6b0");
    public static readonly Color Flame = Color.Parse("e68f45");
    /// <summary>
    /// Follows the shared red, unlike its neighbours, which hold their own values: Frost, for one,
    /// repeats the hex that EliteParticleEffect uses for ReactiveShield.
    /// </summary>
    public static readonly Color Blood = Color.Parse(Colors.redHex);
    public static readonly Color Earth = Color.Parse("a8744f");
    public static readonly Color Frost = Color.Parse("73bed3");
    public static readonly Color Leaf = Color.Parse("a8ca58");
    public static readonly Color Crimson = Color.Parse("c73250");
    public static readonly Color Plum = Color.Parse("7b3a7a");
    public static readonly Color Rose = Color.Parse("df84a5");
    public static readonly Color Blush = Color.Parse("f5c3c8");
    public static readonly Color Night = Color.Parse("241a3d");
}
