namespace SevenDawns.Engine.Widgets;

/// <summary>Children side by side, from the left.</summary>
public sealed class RowLayout(float spacing = 0) : LayoutGroup(int.MaxValue, new Vector2(spacing, 0));
