using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Autoplay.Devices;

/// <summary>A device that reaches things where they are on the screen.</summary>
public abstract class PointingDriver(HeadlessGame game) : Driver(game)
{
    private const float StillDistance = 0.02f;
    private const float PatienceSeconds = 2;

    // Measured over a stretch of time, not of frames: at a high frame rate an easing tile moves little from frame to frame.
    private const float StillSeconds = 1 / 30f;

    public override void PressAnyKey() => Click(Camera.Instance.Position);

    public override void Choose(OptionsMenuItem item) => Click(Sight(item.Node));

    public override void Pick(INavigationTarget target) =>
        Click(Sight(target is TileContainer { Tile: { } tile } ? tile.Node : target.Transform));

    public override void Press(MyButton button, INavigationTarget? owner = null)
    {
        Game.RunUntil(() => button.IsOpen);
        Click(Sight(button.Node));
    }

    public override void PageOn(MyButton arrow) => Press(arrow);

    // A tile that took no turn to queue may still be on its way up, over the one that is wanted.
    public override void Raise(int slot)
    {
        Sight(Globals.Hero.AttackQueue.TCC.Tiles[^1].Node);
        Drag(Sight(QueueSlot(slot).Tile!.Node), QueueSlot(slot + 1).Position);
    }

    protected abstract void Click(Vector2 at);

    protected abstract void Drag(Vector2 from, Vector2 to);

    /// <summary>Where something is, once it and the camera have come to rest.</summary>
    protected Vector2 Sight(Node node)
    {
        (Vector2 Place, Vector2 Eye) last;
        double deadline = Game.Seconds + PatienceSeconds;
        do
        {
            last = (node.Position, Camera.Instance.Position);
            Game.Step(Math.Max(2, (int)MathF.Ceiling(StillSeconds * Game.Fps)));
        }
        while (Game.Seconds < deadline && (Moved(last.Place, node.Position) || Moved(last.Eye, Camera.Instance.Position)));

        Vector2 offCentre = Vector2.Abs(node.Position - Camera.Instance.Position);
        return offCentre.X < Camera.ViewSize.X / 2 && offCentre.Y < Camera.ViewSize.Y / 2
            ? node.Position
            : throw new InvalidOperationException($"{node.Name} is off the screen.");
    }

    private static bool Moved(Vector2 from, Vector2 to) => Vector2.Distance(from, to) > StillDistance;
}
