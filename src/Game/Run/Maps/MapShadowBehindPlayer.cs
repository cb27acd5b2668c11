/*
 * Keeps a tall strip of dusk to the left of the hero's figure and lets it follow with a delay.
 * Both nodes need the same parent, as their LocalX values are compared: a figure at 4 gives a
 * target of 2.5.
 */
namespace SevenDawns.Game.Run.Maps;

/// <summary>Dusk that trails the figure over the part of the map it has left behind.</summary>
public sealed class MapShadowBehindPlayer(Node mapPlayer) : Component
{
    private const float Distance = 1.5f;
    private const float FollowSmoothTime = 0.6f;

    /// <summary>
    /// Carries SmoothDamp's speed from one frame to the next.
    /// </summary>
    private float velocity;

    private float TargetX => mapPlayer.LocalX - Distance;

    public static void Build(Node map, MapWindow window, Node mapPlayer)
    {
        var shade = new MapPicture(window, Sprites.Get("map/painted/Dusk")) { Stretch = new Vector2(1, 300) };
        map.AddChild(Node.Of(shade, new MapShadowBehindPlayer(mapPlayer))).Order = MapOrder.Shadow;
    }

    protected override void OnStart() => Node.LocalX = TargetX;

    protected override void OnUpdate() => Node.LocalX = Approach.SmoothDamp(Node.LocalX, TargetX, ref velocity, FollowSmoothTime);
}
