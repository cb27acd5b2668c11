/*
 * Collects the sprites once, on waking, and starts an endless tint tween on each; a sprite added
 * later does not blink.
 */
namespace SevenDawns.Game.Presentation.Environments.Props;

/// <summary>Blinks every sprite below it, each at a pace of its own.</summary>
public sealed class FlickeringStats(Color defaultColor, Color blinkColor, float approximateBlinkingPeriod) : Component
{
    private const float Irregularity = 0.2f;

    protected override void OnWake()
    {
        foreach (SpriteRenderer star in Node.FindAll<SpriteRenderer>())
        {
            star.Color = defaultColor;
            // An approximate period of 1.6 becomes 1.28 to 1.92 seconds, so the sprites drift
            // apart.
            float period = approximateBlinkingPeriod * Rng.Looks.Range(1 - Irregularity, 1 + Irregularity);
            star.TintTo(blinkColor, period).Eased(Ease.InExpo).PingPong();
        }
    }
}
