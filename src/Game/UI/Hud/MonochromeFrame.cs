namespace SevenDawns.Game.UI.Hud;

/// <summary>Shows or clears a sprite that shades a part of the screen.</summary>
public sealed class MonochromeFrame(SpriteRenderer spriteRenderer, bool startOpen) : Component
{
    private readonly Color openColor = spriteRenderer.Color;

    public bool Open
    {
        set => spriteRenderer.Color = value ? openColor : Color.Clear;
    }

    protected override void OnWake() => Open = startOpen;
}
