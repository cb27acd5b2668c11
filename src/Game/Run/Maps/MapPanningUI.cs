namespace SevenDawns.Game.Run.Maps;

/// <summary>An arrow at the window's edge, to say that the map goes on.</summary>
public sealed class MapPanningUI() : MapHoverSprite("Arrow")
{
    public static void Build(Node frame, Vector2 at, bool pointsLeft)
    {
        var picture = new SpriteRenderer { FlipX = pointsLeft };
        frame.AddChild(Node.Of(picture, new PointerArea { Size = Px(10, 14) }, new MapPanningUI())).LocalPosition = at;
    }
}
