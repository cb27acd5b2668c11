namespace SevenDawns.Engine.Rendering;

/// <summary>How far to the front something is, for drawing and for the pointer alike.</summary>
public readonly record struct Depth(Layer Layer, int Order) : IComparable<Depth>
{
    public static Depth Default => new(Layer.Agents, 0);

    public int CompareTo(Depth other) => Layer != other.Layer ? Layer - other.Layer : Order.CompareTo(other.Order);
}
