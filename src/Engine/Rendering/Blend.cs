namespace SevenDawns.Engine.Rendering;

/// <summary>How a picture meets what is behind it.</summary>
public enum Blend
{
    Normal,

    /// <summary>Adds its colour, as light does.</summary>
    Additive,

    /// <summary>Draws the picture's shape in one flat colour.</summary>
    Silhouette,
}
