namespace SevenDawns.Game.UI.Hud;

/// <summary>The layout of the widgets that stay on the screen through a run.</summary>
public sealed class RunHud
{
    public RunHud()
    {
        var counters = new DynamicUIPositioner(DynamicUIPositioner.PositioningMode.LeftSideUISmallShift_1280);
        Node.AddChild("Counters").Add(counters).Node.AddChild("Coins", Px(-211, 120)).Add(new CoinsCounter());
        counters.Node.AddChild("MetaCurrency", Px(-163, 120)).Add(new KillsCounter());

        // On a phone the bottom right corner belongs to the touch buttons.
        ControlsSummary controls = Node.AddChild("Controls", Globals.CurrentPlatformIsMobile ? Px(124, -131) : Px(235, -131))
            .Add(new ControlsSummary());
        controls.Node.Add(new DynamicUIPositioner(DynamicUIPositioner.PositioningMode.RightSideUIMediumShift_1280));
        MicroMap = MicroMap.Build(Node, Px(0, 122));

        // The scores and the summary share a corner only once the last boss fell before the first island was cleared.
        if (Globals.CurrentPlatformIsMobile)
        {
            ScoreUI.BuildAll(Scores, Px(235, -14));
        }
        else
        {
            ScoreUI.BuildAll(Scores, Px(235, -131), below: controls);
        }
        TemporaryUI = Node.AddChild("Temporary");
        FightBanner = Node.AddChild("FightBanner", Px(0, 56)).Add(new FightBanner());
        Node.AddChild("Buttons", Px(236, 120)).Add(new UtilsButtonContainer());
        Node.AddChild(nameof(PadPrompts), Px(236, 46)).Add(new PadPrompts());
        if (Globals.CurrentPlatformIsMobile)
        {
            Node.AddChild("Touch", Px(223, -118)).Add(new TouchInput());
        }
    }

    public Node Node { get; } = new("Hud") { Layer = Layer.Hud };

    /// <summary>Apart from the rest, since they stay when the run is over.</summary>
    public Node Scores { get; } = new("Scores") { Layer = Layer.Hud };

    public Node TemporaryUI { get; }

    public MicroMap MicroMap { get; }

    public FightBanner FightBanner { get; }
}
