namespace SevenDawns.Game.UI.Menus;

/// <summary>
/// Carries a dimming sheet over the bars beside or below the view, whose touch buttons, lesson page and prompts keep to the
/// window's edges and so are drawn past the sheet's own clip. Only the bars: the view is dimmed once, by the sheet.
/// </summary>
public sealed class BandShade : Component
{
    private readonly SpriteRenderer[] bars = new SpriteRenderer[4];

    protected override void OnStart()
    {
        Color color = Node.Parent!.Get<SpriteRenderer>()!.Color;
        for (int i = 0; i < bars.Length; i++)
        {
            bars[i] = Node.AddChild($"Bar {i}").Add(SpriteRenderer.Box(Vector2.Zero, color));
        }

        Place();
    }

    protected override void OnLateUpdate() => Place();

    // About the view: above, below, left and right of it, the corners with the bands above and below. Each reaches as far
    // out again as the view is large, which is past the window's edge, where drawing stops.
    private void Place()
    {
        Rect inView = Camera.View;
        Vector2 beyond = inView.Size;
        (float left, float right) = (inView.Min.X - beyond.X, inView.Max.X + beyond.X);
        (float bottom, float top) = (inView.Min.Y - beyond.Y, inView.Max.Y + beyond.Y);
        ReadOnlySpan<Rect> areas =
        [
            Rect.Between(new Vector2(left, inView.Max.Y), new Vector2(right, top)),
            Rect.Between(new Vector2(left, bottom), new Vector2(right, inView.Min.Y)),
            Rect.Between(new Vector2(left, inView.Min.Y), new Vector2(inView.Min.X, inView.Max.Y)),
            Rect.Between(new Vector2(inView.Max.X, inView.Min.Y), new Vector2(right, inView.Max.Y)),
        ];
        for (int i = 0; i < bars.Length; i++)
        {
            bars[i].Node.Position = areas[i].Center;
            bars[i].Size = areas[i].Size;
        }
    }
}
