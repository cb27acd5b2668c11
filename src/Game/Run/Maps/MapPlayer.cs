/*
 * Draws the figure on the map and a panel with the hero's health below it. Build hangs both under
 * the map's node, so they move with it as it pans. WalkToLocation and ArrivedAtLocation only set
 * and clear a start time, from which OnUpdate works out the picture to show.
 */
namespace SevenDawns.Game.Run.Maps;

/// <summary>The hero's figure on the map, with their health written beneath it.</summary>
public sealed class MapPlayer : Component
{
    private const float FramesPerSecond = 2 / MapConnection.TakeOneStepAnimationTime;

    private readonly IReadOnlyList<Sprite> frames;
    private readonly SpriteRenderer picture;
    private readonly TextLabel health;
    private double? walkingSince;

    private MapPlayer(Node node, HeroEnum hero)
    {
        frames = Sprites.Frames($"map/figures/{hero}");
        picture = node.AddChild("Figure", Px(0, -10)).Add(new SpriteRenderer(frames[0]));
        ColumnLayout plate = node.AddPanel("ui/panels/InfoBox", Px(0, -22));
        plate.Padding = Px(5, 3);
        health = plate.Node.AddLabel(size: TextSize.Small);
    }

    public static MapPlayer Build(Node map, HeroEnum hero)
    {
        Node node = map.AddChild(new Node("MapPlayer") { Order = MapOrder.Figure });
        return node.Add(new MapPlayer(node, hero));
    }

    public void UpdateState() => health.Bind(() =>
        $"{LocalizationUtils.LocalizedString("Terms", "HealthShort")}{LocalizationUtils.Colon} "
        + $"{Globals.Hero.AgentStats.HP}/{Globals.Hero.AgentStats.maxHP}");

    public void WalkToLocation() => walkingSince = Time.Now;

    public void ArrivedAtLocation() => walkingSince = null;

    /// <summary>
    /// Subtraction binds tighter than ??, so a null start time turns the whole difference into 0
    /// and the figure rests on frame 0. While it walks, the remainder loops the frames.
    /// </summary>
    protected override void OnUpdate() =>
        picture.Sprite = frames[(int)((Time.Now - walkingSince ?? 0) * FramesPerSecond) % frames.Count];
}
