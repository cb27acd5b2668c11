/*
 * Builds a stop's picture from a ring, a body of one or more parts and a badge, all cut off at the
 * window's edges. Show picks the ring, badge and tint for a state and stores it, and OnUpdate
 * reads it to decide whether the badge bobs. Until the first call of Show, ring and badge have no
 * sprite and draw nothing.
 */
namespace SevenDawns.Game.Run.Maps;

/// <summary>The picture of a stop: its landmark, or a stall with two signs, on a ring that tells its state.</summary>
public sealed class MapSymbol : Component
{
    private const float BobPixels = 2;
    private const float BobsPerSecond = 1.5f;

    private static readonly Color Muted = Color.FromFloats(0.78f, 0.78f, 0.86f);

    private readonly MapPicture ring;
    private readonly MapPicture badge;
    private readonly List<MapPicture> parts = [];
    private readonly Node body;
    private State state;

    private MapSymbol(Node node, Location location, MapWindow window)
    {
        ring = node.AddChild("Ring").Add(new MapPicture(window));
        body = node.AddChild("Body");
        if (location is ShopLocation shop)
        {
            AddPart("map/places/Shop", Vector2.Zero);
            AddPart(shop.LeftShopComponent?.MapIcon, Px(-6, 4));
            AddPart(shop.RightShopComponent?.MapIcon, Px(6, 4));
        }
        else
        {
            AddPart($"map/places/{location.TechnicalName}", Vector2.Zero);
        }

        badge = node.AddChild("Badge").Add(new MapPicture(window));

        // A null name still adds a part, but one without a sprite, which MapPicture skips when it
        // draws.
        void AddPart(string? sprite, Vector2 at) =>
            parts.Add(body.AddChild("Part", at).Add(new MapPicture(window, sprite == null ? null : Sprites.Get(sprite))));
    }

    public enum State
    {
        Unreachable,
        Reachable,
        Highlighted,
        Cleared,
    }

    public static MapSymbol Build(Node stop, Location location, MapWindow window)
    {
        Node node = stop.AddChild("Symbol");
        return node.Add(new MapSymbol(node, location, window));
    }

    public void Show(State newState)
    {
        state = newState;
        // The state's name is part of the sprite's name, so renaming a member of State also needs
        // renamed art.
        ring.Sprite = Sprites.Get($"map/marks/Ring{state}");
        badge.Sprite = state == State.Unreachable ? null : Sprites.Get($"map/marks/Badge{state}");
        parts.ForEach(part => part.Color = state == State.Cleared ? Muted : Color.White);
    }

    public void Pop()
    {
        // A pop still running would go on changing the scale, so it is cancelled before the body
        // is squashed anew.
        body.CancelTweens();
        body.LocalScale = new Vector2(1.3f, 0.7f);
        body.ScaleTo(1, Flourishes.PopSeconds).Eased(Ease.OutBack);
    }

    protected override void OnUpdate()
    {
        bool beckons = state is State.Reachable or State.Highlighted;
        // The absolute sine peaks 1.5 times a second. At a third of a second it is 1, which lifts
        // the badge 2 pixels; rounding keeps it on whole pixels.
        float wave = (float)Math.Abs(Math.Sin(Time.Now * Math.PI * BobsPerSecond));
        badge.Node.LocalY = beckons ? Px(MathF.Round(wave * BobPixels)) : 0;
    }
}
