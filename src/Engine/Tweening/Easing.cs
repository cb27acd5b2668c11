/*
 * Turns linear progress into eased progress; the Out and InOut curves, but for the sine, are
 * mirrored from their In curve by calling At again.
 */
namespace SevenDawns.Engine.Tweening;

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 before it rises, so OutBack passes 1 by as much.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The curve's value for a progress from 0 to 1; exactly 0 and 1 at and beyond the ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Backwards(Ease.InQuad, t),
        Ease.InOutQuad => BothWays(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Backwards(Ease.InCubic, t),
        Ease.InOutCubic => BothWays(Ease.InCubic, t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Backwards(Ease.InBack, t),
        _ => t,
    };

    /// <summary>
    /// OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Backwards(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// Each half runs the curve at double speed and half height: InOutQuad gives 0.125 at 0.25 and
    /// 0.875 at 0.75.
    /// </summary>
    private static float BothWays(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;
}
