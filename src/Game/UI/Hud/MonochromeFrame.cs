namespace SevenDawns.Game.UI.Hud;

/// <summary>Shows or clears a sprite that shades a part of the screen.</summary>
public sealed class MonochromeFrame(SpriteRenderer spriteRenderer, bool startOpen) : Component
{
    private const float FadeSeconds = 0.3f;

    private readonly Color openColor = spriteRenderer.Color;

    public bool Open
    {
        set
        {
            spriteRenderer.Node.CancelTweens();
            spriteRenderer.TintTo(value ? openColor : Color.Clear, FadeSeconds);
        }
    }

    protected override void OnWake() => spriteRenderer.Color = startOpen ? openColor : Color.Clear;
}
