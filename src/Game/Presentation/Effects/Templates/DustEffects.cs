using static SevenDawns.Game.Presentation.Effects.EffectBuilder;

namespace SevenDawns.Game.Presentation.Effects.Templates;

/// <summary>What feet and wind stir up.</summary>
public static class DustEffects
{
    public static Node WalkSmoke() => OnGround().Play("movement/WalkSmoke", 18).Fleeting();

    public static Node Land() => OnGround().Play("movement/Land").Fleeting();

    public static Node DashWind() => OnGround().Play("movement/DashWind").Fleeting();

    public static Node SmallDash() => OnGround().Play("movement/SmallDash", 16).Fleeting();

    public static Node SmallSwirl() => Breeze("movement/SmallSwirl");

    public static Node SmallDust() => Breeze("movement/SmallDust");

    public static Node LargeDust() => Breeze("movement/LargeDust");

    // Faint and behind the row, so that it is never taken for a move.
    private static Node Breeze(string sprite)
    {
        EffectBuilder effect = BehindAgents().Play(sprite, 11);
        effect.Parts.Alpha = 0.5f;
        return effect.Fleeting();
    }
}
