namespace SevenDawns.Engine.Rendering;

/// <summary>A component that is seen while it is enabled. Its node's layer, order and alpha say where and how strongly.</summary>
public abstract class Visual : Component
{
    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <summary>Adds the visual's quads, in the space of its node.</summary>
    protected internal abstract void Draw(DrawList list);
}
