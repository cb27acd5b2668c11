namespace SevenDawns.Engine.Widgets;

/// <summary>Children in rows of so many. Each column is as wide, and each row as high, as its largest child.</summary>
public sealed class GridLayout(int columns, Vector2 spacing = default) : LayoutGroup(columns, spacing);
