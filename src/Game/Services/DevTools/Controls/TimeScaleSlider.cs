/*
 * Maps the pointer's place along the control to Time.Scale and draws the same value back as the
 * fill of a bar.
 */
namespace SevenDawns.Game.Services.DevTools.Controls;

/// <summary>Slows the game down or speeds it up, in tenths.</summary>
public sealed class TimeScaleSlider : DevControl, IPointerDown, IDragMove
{
    private const float Fastest = 4;

    private FillBar bar = null!;

    public override string Caption => FormattableString.Invariant($"{Time.Scale:0.0}");

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        // Local X is zero at the centre, hence the added half. A quarter of the way along gives
        // 0.25 * 4 = 1.0, and beyond the ends the share is clamped.
        float share = Node.ToLocal(pointer.Position).X / Px(UsualWidth) + 0.5f;
        Time.Scale = MathF.Round(Math.Clamp(share, 0, 1) * Fastest, digits: 1);
        // Dragging does not go through the click handler that refreshes the canvas.
        Refresh();
    }

    public override void Refresh()
    {
        base.Refresh();
        bar.Fill = Time.Scale / Fastest;
    }

    protected override void OnWake()
    {
        base.OnWake();
        bar = Node.Add(new FillBar(Sprite.Solid, Px(UsualWidth, Height)) { Color = UIColors.Dim.WithAlpha(0.5f) });
    }
}
