namespace SevenDawns.Game.Presentation.Environments.Layout;

/// <summary>A picture that repeats from side to side. Its first or last row may be stretched on, out of sight.</summary>
/// <param name="Bottom">The height of its lower edge, in art pixels from the centre of the room.</param>
public sealed record Painting(string Sprite, int Bottom, bool ExtendsUp, bool ExtendsDown);
