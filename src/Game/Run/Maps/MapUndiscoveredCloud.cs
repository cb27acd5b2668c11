/*
 * Lays a cloud and its shadow over a stop; the node starts inactive, and Discover moves it aside,
 * fades it out and switches it off again.
 */
namespace SevenDawns.Game.Run.Maps;

/// <summary>Hides a stop until the run comes near it, then drifts away.</summary>
public sealed class MapUndiscoveredCloud : Component
{
    private const float DiscoverAnimationTime = 1.2f;
    private const float DiscoverAnimationMoveSpeed = 1.2f;

    private static readonly Color Shade = Palette.Outline.WithAlpha(0.3f);

    public static MapUndiscoveredCloud Build(Node stop, MapWindow window)
    {
        Sprite sprite = Sprites.Get($"map/painted/Cloud{Rng.Looks.Range(0, 4)}");
        // The order counts from the stop's own: 10 - 5 = 5 above it.
        Node node = stop.AddChild(new Node("Cloud") { Active = false, Order = MapOrder.Clouds - MapOrder.Stops });
        node.AddChild("Shadow", Px(3, -3)).Add(new MapPicture(window, sprite) { Color = Shade });
        node.AddChild(new Node("Puff") { LocalPosition = Px(0, 4), Order = 1 }).Add(new MapPicture(window, sprite));
        return node.Add(new MapUndiscoveredCloud());
    }

    public void Discover()
    {
        SoundEffectsManager.Instance.Play("MapUncoverLocation");
        // The target is a local X, and the cloud starts at 0, so it drifts 1.2 * 1.2 = 1.44 units
        // to the right while it fades.
        Node.MoveLocalXTo(DiscoverAnimationMoveSpeed * DiscoverAnimationTime, DiscoverAnimationTime);
        Node.FadeTo(0, DiscoverAnimationTime).Then(() => Node.Active = false);
    }
}
