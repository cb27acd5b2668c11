namespace SevenDawns.Engine.Widgets;

/// <summary>Children one under the other.</summary>
public sealed class ColumnLayout(float spacing = 0) : LayoutGroup(1, new Vector2(0, spacing));
