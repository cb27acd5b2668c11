namespace SevenDawns.Engine.Rendering;

/// <summary>A piece of a sprite on the screen, in art pixels from the top left of the view, not rounded.</summary>
/// <param name="Source">The piece, in the sprite's pixels from its top left.</param>
/// <param name="Corner">Where the top left corner of the piece lands.</param>
/// <param name="Across">From there to its top right corner; it points left when the piece is mirrored.</param>
/// <param name="Down">From there to its bottom left corner.</param>
public readonly record struct Quad(
    Sprite Sprite, Rect Source, Vector2 Corner, Vector2 Across, Vector2 Down, Color Color, Blend Blend, Layer Layer);
