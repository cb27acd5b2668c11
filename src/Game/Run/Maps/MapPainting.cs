namespace SevenDawns.Game.Run.Maps;

/// <summary>Where the baked picture of the islands lies among the stops.</summary>
public static class MapPainting
{
    public const string Sprite = "map/painted/Islands";

    /// <summary>In art pixels; large enough to fill the window around every stop that a run can come to.</summary>
    public const int Width = 1448;
    public const int Height = 500;

    public static readonly Vector2 Center = Px(502, -4);
}
