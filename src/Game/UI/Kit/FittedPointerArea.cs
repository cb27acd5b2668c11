namespace SevenDawns.Game.UI.Kit;

/// <summary>Keeps a hover area as large as the widget on its node, which changes with the language.</summary>
public sealed class FittedPointerArea(PointerArea area) : Component
{
    protected override void OnStart() => Fit();

    protected override void OnLateUpdate() => Fit();

    private void Fit()
    {
        Rect bounds = Node.Widget()?.Bounds ?? default;
        (area.Offset, area.Size) = (bounds.Center, bounds.Size);
    }
}
