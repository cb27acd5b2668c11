namespace SevenDawns.Engine.Rendering;

/// <summary>How a sprite fills a size that is not its own.</summary>
public enum SpriteFit
{
    /// <summary>Stretches, all but the edges that the sprite marks as its slice.</summary>
    Sliced,

    /// <summary>Repeats from the top left.</summary>
    Tiled,
}
