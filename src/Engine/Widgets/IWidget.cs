namespace SevenDawns.Engine.Widgets;

/// <summary>A component that takes up room, which is what gives its node a place in a layout.</summary>
public interface IWidget
{
    /// <summary>The room it takes now, in units in the space of its node.</summary>
    Rect Bounds { get; }
}
