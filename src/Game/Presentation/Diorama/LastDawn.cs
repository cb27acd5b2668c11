/*
 * Plays the closing picture over the diorama when Break is called. Break only starts overlapping
 * tweens and returns at once, so the caller has to wait out the same number of seconds before
 * leaving the scene.
 */
namespace SevenDawns.Game.Presentation.Diorama;

/// <summary>The story's last picture: light rises, the blossom falls, and the sensei goes with the night.</summary>
public sealed class LastDawn(Node sensei) : Component
{
    private const float Brightness = 0.36f;
    private const float GoneAt = 0.55f;
    private const float CaptionAt = 0.6f;
    private const float CaptionFadeSeconds = 1.5f;

    private static readonly ParticleStyle Petals =
        new("effects/particles/Chip", new Gradient(Palette.Ramp("plum")[5], Palette.Ramp("plum")[4]))
        {
            Rate = 26,
            Life = 7,
            Speed = 1.7f,
            Direction = 240,
            Spread = 35,
            Area = Px(680, 10),
        };

    /// <summary>
    /// The times are shares of the length given. For 10 seconds the sensei is gone at 5.5, the
    /// light peaks at 6 just as the caption starts to fade in, and the caption is full at 7.5,
    /// leaving 2.5 seconds to read it.
    /// </summary>
    public void Break(float seconds)
    {
        Node light = Node.AddChild(new Node("Light") { Layer = Layer.Foreground, Alpha = 0 });
        SpriteRenderer glow = light.Add(SpriteRenderer.Box(Camera.ViewSize * 2, Palette.Ramp("fire")[3]));
        glow.Blend = Blend.Additive;
        light.FadeTo(Brightness, seconds * CaptionAt).Eased(Ease.InOutSine);
        sensei.FadeTo(0, seconds * GoneAt).Eased(Ease.InQuad);
        Node.AddChild(new Node("Petals") { Layer = Layer.Foreground, Order = 1, LocalPosition = Px(70, 140) })
            .Add(new ParticleEmitter(Petals));

        Node caption = Node.AddChild(new Node("Caption") { Layer = Layer.Hud, Alpha = 0 });
        caption.AddText("ShopAndNPC", "Diorama_TheEnd", TextSize.Large, Px(0, -88)).Outlined();
        caption.FadeTo(1, CaptionFadeSeconds).Delayed(seconds * CaptionAt);
    }
}
