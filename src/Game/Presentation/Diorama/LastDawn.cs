namespace SevenDawns.Game.Presentation.Diorama;

/// <summary>The story's last picture: light rises over the castle, and the sensei goes with the night.</summary>
public sealed class LastDawn(Node sensei) : Component
{
    private const float Brightness = 0.42f;
    private const float GoneAt = 0.55f;
    private const float CaptionAt = 0.6f;
    private const float CaptionFadeSeconds = 1.5f;

    public void Break(float seconds)
    {
        Node light = Node.AddChild(new Node("Light") { Layer = Layer.Foreground, Alpha = 0 });
        SpriteRenderer glow = light.Add(SpriteRenderer.Box(Camera.ViewSize * 2, Palette.Ramp("fire")[4]));
        glow.Blend = Blend.Additive;
        light.FadeTo(Brightness, seconds * CaptionAt).Eased(Ease.InOutSine);
        sensei.FadeTo(0, seconds * GoneAt).Eased(Ease.InQuad);

        Node caption = Node.AddChild(new Node("Caption") { Layer = Layer.Hud, Alpha = 0 });
        caption.AddText("ShopAndNPC", "Diorama_TheEnd", TextSize.Large, Px(0, -88)).Outlined();
        caption.FadeTo(1, CaptionFadeSeconds).Delayed(seconds * CaptionAt);
    }
}
