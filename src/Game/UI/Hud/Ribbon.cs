/*
 * Builds a band with two hems and an outlined label under a parent node, and poses them for a
 * moment in time. It runs no clock: the caller passes the seconds since the landing or leaving
 * began, and a time past the end holds the last pose. Both poses size the band through OpenBand.
 */
namespace SevenDawns.Game.UI.Hud;

/// <summary>The look that banners share: a band that opens across the screen, and a text that slams down on it.</summary>
public sealed class Ribbon
{
    public const float LandingSeconds = 0.25f;
    public const float LeavingSeconds = 0.25f;

    private const float FallScale = 2.5f;
    private const float BandAlpha = 0.85f;
    private static readonly float Padding = Px(12);
    private static readonly float Exit = Px(90);

    private readonly Node band;
    private readonly SpriteRenderer cloth;
    private readonly Node[] hems;

    public Ribbon(Node parent, TextSize size)
    {
        float width = Camera.ViewSize.X * 2;
        band = parent.AddChild("Band");
        cloth = band.Add(SpriteRenderer.Box(new Vector2(width, 0), Palette.Outline.WithAlpha(BandAlpha)));
        hems = [band.AddChild("Hem"), band.AddChild("Hem")];
        Array.ForEach(hems, hem => hem.Add(SpriteRenderer.Box(new Vector2(width, Px(1)), Colors.FromHex(Colors.paleYellowHex))));
        Label = parent.AddLabel("", size).Outlined();
        Label.MaxWidth = Camera.ViewSize.X - Padding * 2;
    }

    public TextLabel Label { get; }

    public void PoseLanding(float time)
    {
        float progress = Math.Min(1, time / LandingSeconds);
        // The band opens in the first half: at 0.125 seconds it is fully open, while the text has
        // alpha 0.5 and scale 2.125.
        OpenBand(Math.Min(1, progress * 2));
        // Takes back the shift that PoseLeaving gave this same label.
        Label.Node.LocalX = 0;
        Label.Node.Alpha = progress;
        Label.Node.LocalScale = new Vector2(float.Lerp(FallScale, 1, progress * progress));
    }

    /// <summary>
    /// Leaves the label's scale as it is, so a landing must have brought it to 1 first.
    /// </summary>
    public void PoseLeaving(float time)
    {
        float progress = Math.Min(1, time / LeavingSeconds);
        OpenBand(1 - progress * progress);
        Label.Node.LocalX = Exit * progress * progress;
        Label.Node.Alpha = 1 - progress;
    }

    private void OpenBand(float share)
    {
        // Measured at each pose, so the band fits the label's current text, wrapped lines
        // included.
        float height = (Label.Bounds.Size.Y + Padding) * share;
        cloth.Size = cloth.Size!.Value with { Y = height };
        (hems[0].LocalY, hems[1].LocalY) = (height / 2, -height / 2);
        band.Alpha = share;
    }
}
