using static SevenDawns.Game.UI.InfoBoxes.InfoBox;

namespace SevenDawns.Game.Tests.UI;

public sealed class InfoBoxTests : StageTest
{
    private const string Sentence = "Looses an arrow at the first target ahead, at any range. ";

    private static readonly Vector2 Elsewhere = new(5, 3);

    [Fact]
    public void HoveringOpensAfterAnUnbrokenDelayAlsoInAPauseAndLeavingRemovesTheBox()
    {
        InfoBoxActivator activator = Explain(new Source(), Vector2.Zero);
        Time.Scale = 0;

        PointAt(Vector2.Zero, 0.2f);
        PointAt(Elsewhere);
        PointAt(Vector2.Zero, 0.2f);
        Assert.False(activator.InfoBoxIsOpen);
        Game.RunFor(0.2f);
        Assert.True(activator.InfoBoxIsOpen);

        PointAt(Elsewhere, 0.3f);
        Assert.Empty(Root.FindAll<InfoBox>());
    }

    [Fact]
    public void ADisabledSourceOpensOnlyWhenToldAndAForcedBoxOutlastsAllButGameOver()
    {
        InfoBoxActivator activator = Explain(new Source { InfoBoxEnabled = false }, Vector2.Zero);
        PointAt(Vector2.Zero, 1);
        Assert.False(activator.InfoBoxIsOpen);

        activator.ForceOpen = true;
        activator.Open();
        PointAt(Elsewhere);
        activator.Close();
        Assert.True(activator.InfoBoxIsOpen);

        EventsManager.Instance.GameOver.Invoke(false);
        Assert.False(activator.InfoBoxIsOpen);
    }

    [Theory]
    [InlineData(PositioningEnum.Above, 225, 0, 2, true)]
    [InlineData(PositioningEnum.Below, -225, 0, 2, true)]
    [InlineData(PositioningEnum.Above, 0, 80, 4, true)]
    [InlineData(PositioningEnum.Right, -200, 120, 3, true)]
    [InlineData(PositioningEnum.Above, 0, 130, 2, false)]
    [InlineData(PositioningEnum.Left, -200, 0, 30, false)]
    public void ABoxStaysOnTheScreenUprightAndPointsAtItsTargetIfItCan(
        PositioningEnum positioning, int x, int y, int sentences, bool points)
    {
        var source = new Source { InfoBoxText = string.Concat(Enumerable.Repeat(Sentence, sentences)) };
        InfoBoxActivator activator = Explain(source, Px(x, y));
        activator.Positioning = positioning;

        activator.Open();
        activator.Node.LocalScale = new Vector2(-1, 1);
        Game.RunFor(0.5f);

        Node box = activator.InfoBox!.Node;
        ColumnLayout frame = box.Require<ColumnLayout>();
        Assert.Equal(Camera.View, Camera.View.Union(frame.Node.ToWorld(frame.Bounds)));
        Assert.Equal(Vector2.One, box.Scale);
        Assert.Equal(points, box.Require<SpriteRenderer>().Enabled);
    }

    // Pushed back into the view, a box beside its target would cover the target's edge, such as a menu's frame.
    [Theory]
    [InlineData(PositioningEnum.Right, 150)]
    [InlineData(PositioningEnum.Left, -150)]
    [InlineData(PositioningEnum.Right, 125)]
    public void ABoxBesideATargetNearTheEdgeWrapsNarrowerAndKeepsOffIt(PositioningEnum positioning, int x)
    {
        InfoBoxActivator activator = Explain(new Source { InfoBoxText = Sentence + Sentence }, Px(x, 0));
        activator.Positioning = positioning;

        activator.Open();
        Game.RunFor(0.5f);

        Node box = activator.InfoBox!.Node;
        ColumnLayout frame = box.Require<ColumnLayout>();
        Rect area = frame.Node.ToWorld(frame.Bounds);
        Assert.Equal(Camera.View, Camera.View.Union(area));
        float gap = positioning == PositioningEnum.Right ? area.Min.X - Px(x) : Px(x) - area.Max.X;
        Assert.True(gap >= Px(5), $"{area} {gap / Px(1)} px from its target");
        Assert.True(box.Require<SpriteRenderer>().Enabled);
    }

    [Theory]
    [InlineData("Bow", -1, 60, 96)]
    [InlineData("Shockwave Hammer", -1, 100, 140)]
    [InlineData("Shockwave Hammer", 85, 50, 85)]
    public void ABoxKeepsToItsClassUnlessItsTitleNeedsMoreAndNeverPassesItsCap(
        string title, int cap, int least, int most)
    {
        var source = new Source { InfoBoxText = StandardInfoBoxFormatting(title, Sentence), MaxWidth = cap };

        Explain(source, Vector2.Zero).Open();

        Assert.InRange(Root.Require<TextLabel>().Bounds.Size.X, Px(least), Px(most));
    }

    // A word is never cut: where one is longer than the cap, as where letters are drawn larger than their design, the box
    // passes its cap as far as that word needs.
    [Fact]
    public void AWordLongerThanTheCapWidensTheBoxRatherThanBeingCut()
    {
        var source = new Source { InfoBoxText = StandardInfoBoxFormatting("Shockwavehammer", Sentence), MaxWidth = 40 };

        Explain(source, Vector2.Zero).Open();

        TextLabel label = Root.Require<TextLabel>();
        Assert.False(label.Overflows);
        Assert.InRange(label.Bounds.Size.X, Px(41), Px(200));
    }

    [Fact]
    public void InfoModeLetsAPadBrowseTheFramesAndClosesEvenForcedBoxesWhenItEnds()
    {
        InfoBoxManager manager = Root.Add(new InfoBoxManager());
        Vector2[] places = [new(0, 0), new(1, 1), new(0, 3)];
        InfoBoxActivator[] frames = [.. places.Select(at => Explain(new Source(), at, framed: true))];
        Game.Step();
        Assert.False(frames[0].ColliderEnabled);

        EventsManager.Instance.InfoModeEnabled.Invoke();
        manager.OnEntry(NavigationDirection.None, null);
        manager.Navigate(NavigationDirection.Left);
        manager.Navigate(NavigationDirection.Up);
        Assert.Equal([false, false, true], frames.Select(frame => frame.InfoBoxIsOpen));
        Assert.True(frames[0].ColliderEnabled);

        frames[2].ForceOpen = true;
        EventsManager.Instance.InfoModeDisabled.Invoke();
        Assert.False(frames[2].InfoBoxIsOpen);
    }

    // A notice, a purse, a line of keys or the hand stays readable under an open box, which takes the shortest way off it that
    // the screen has room for; a box that explains a part of the piece, or that has nowhere else to go, stands where it would.
    // A piece out of sight, or faded out, is not kept clear of.
    [Theory]
    [InlineData(60, 20, false, "shown", false)]
    [InlineData(200, 40, false, "shown", false)]
    [InlineData(60, 20, true, "shown", true)]
    [InlineData(60, 20, false, "hidden", true)]
    [InlineData(60, 20, false, "faded out", true)]
    [InlineData(480, 330, false, "shown", true)]
    public void ABoxMovesOffAPieceKeptClearUnlessItExplainsAPartOfItOrHasNoRoom(
        int width, int height, bool explainsAPart, string piece, bool covers)
    {
        Node kept = Root.AddChild("Piece", Px(0, 30));
        kept.Add(SpriteRenderer.Box(Px(width, height), Color.White));
        kept.Add(new KeptClear());
        InfoBoxActivator activator = Explain(new Source(), Vector2.Zero);
        activator.Positioning = PositioningEnum.Above;
        if (explainsAPart)
        {
            kept.AddChild(activator.Node);
            activator.Node.Position = Vector2.Zero;
        }

        (kept.Active, kept.Alpha) = (piece != "hidden", piece == "faded out" ? 0 : 1);
        activator.Open();
        Game.RunFor(0.5f);

        ColumnLayout frame = activator.InfoBox!.Node.Require<ColumnLayout>();
        Rect area = kept.ToWorld(kept.Require<SpriteRenderer>().Bounds);
        Assert.Equal(covers, frame.Node.ToWorld(frame.Bounds).Overlaps(area));
    }

    // A box that has to make way for a piece kept clear takes a move along its side that keeps its arrow on the target, where
    // there is one, before a shorter move off its side that would lose it; and a short text that one step wider would hold
    // stands on one line, within the cap its source sets.
    [Theory]
    [InlineData(14, 16, "A longer shot", 400, false, true)]
    [InlineData(-60, 120, "A longer shot", 400, false, false)]
    [InlineData(0, 0, "Deal more damage to a foe ahead", -1, true, true)]
    [InlineData(0, 0, "Deal more damage to a foe ahead", 90, false, true)]
    [InlineData(0, 0, Sentence, -1, false, true)]
    public void ABoxMakesWayAlongItsSideToKeepItsArrowAndAShortTextIsNotBroken(
        int pieceLeft, int pieceWidth, string text, int cap, bool oneLine, bool points)
    {
        if (pieceWidth > 0)
        {
            Node piece = Root.AddChild("Piece", Px(pieceLeft + (pieceWidth / 2f), 7.5f));
            piece.Add(SpriteRenderer.Box(Px(pieceWidth, 3), Color.White));
            piece.Add(new KeptClear());
        }

        InfoBoxActivator activator = Explain(new Source { InfoBoxText = text, MaxWidth = cap }, Vector2.Zero);
        activator.Positioning = PositioningEnum.Above;
        activator.Open();
        Game.RunFor(0.5f);

        InfoBox box = activator.InfoBox!;
        TextLabel label = box.Node.Require<ColumnLayout>().Node.Find<TextLabel>()!;
        Assert.Equal(points, box.Node.Children.Single(child => child.Name == "Arrow").Require<SpriteRenderer>().Enabled);
        float wrapped = label.Bounds.Size.Y, wrap = label.MaxWidth;
        label.MaxWidth = float.PositiveInfinity;
        float unbroken = label.Bounds.Size.Y;
        label.MaxWidth = wrap;
        Assert.Equal(oneLine || (pieceWidth > 0), wrapped == unbroken);
    }

    // A box that makes way along its side keeps its arrow as long as the arrow has its clearance from both ends of the box's
    // edge as drawn, even where the box's shape is a pixel wider on one side of its middle than on the other: a piece that
    // leaves the box room to slide along until just that clearance is left keeps it on its side with its arrow.
    [Theory]
    [InlineData("A longer shot", 0, true)]
    [InlineData("A longer shot.", 0, true)]
    [InlineData("Deal more damage to a foe ahead", 0, true)]
    [InlineData("Deal more damage to a foe ahead.", 0, true)]
    [InlineData("A longer shot", -1, false)]
    [InlineData("A longer shot.", -1, false)]
    public void ABoxSlidesAlongItsSideUntilItsArrowHasJustItsClearance(string text, int beyond, bool points)
    {
        InfoBoxActivator activator = Explain(new Source { InfoBoxText = text }, Vector2.Zero);
        activator.Positioning = PositioningEnum.Above;
        activator.Open();
        Game.RunFor(0.5f);
        ColumnLayout frame = activator.InfoBox!.Node.Require<ColumnLayout>();
        Rect free = frame.Node.ToWorld(frame.Bounds);
        float aim = activator.InfoBox.Aim.X;
        activator.Close();
        Game.RunFor(0.5f);

        // Its left edge a berth of two pixels right of where the box's edge leaves the arrow eight.
        Node piece = Root.AddChild("Piece", new Vector2(aim + Px(8 + 2 + beyond) + Px(20), free.Center.Y));
        piece.Add(SpriteRenderer.Box(Px(40, 3), Color.White));
        piece.Add(new KeptClear());
        activator.Open();
        Game.RunFor(0.5f);

        InfoBox box = activator.InfoBox!;
        frame = box.Node.Require<ColumnLayout>();
        Rect area = frame.Node.ToWorld(frame.Bounds);
        Assert.Equal(points, box.Node.Children.Single(child => child.Name == "Arrow").Require<SpriteRenderer>().Enabled);
        if (points)
        {
            Assert.Equal((free.Min.Y, aim + Px(8)), (area.Min.Y, area.Max.X));
        }
    }

    // A box that has no place on its side at the width it asks for, between two pieces kept clear that reach the top of the
    // screen, takes a narrower and taller shape that stands between them with its arrow on the target, rather than a place
    // off its side; where even its shortest line has no room there, it keeps off them without its arrow.
    [Theory]
    [InlineData(140, true)]
    [InlineData(90, true)]
    [InlineData(50, false)]
    public void ABoxWithNoRoomAtItsWidthTakesANarrowerShapeBetweenPiecesKeptClear(int gap, bool points)
    {
        List<Rect> pieces = [];
        foreach (int side in (int[])[-1, 1])
        {
            Node piece = Root.AddChild("Piece", Px(side * ((gap / 2f) + 100), 80));
            piece.Add(SpriteRenderer.Box(Px(200, 160), Color.White));
            piece.Add(new KeptClear());
            pieces.Add(piece.ToWorld(piece.Require<SpriteRenderer>().Bounds));
        }

        InfoBoxActivator activator = Explain(new Source { InfoBoxText = Sentence + Sentence }, Vector2.Zero);
        activator.Positioning = PositioningEnum.Above;
        activator.Open();
        Game.RunFor(0.5f);

        Node box = activator.InfoBox!.Node;
        ColumnLayout frame = box.Require<ColumnLayout>();
        Rect area = frame.Node.ToWorld(frame.Bounds);
        Assert.Equal(points, box.Require<SpriteRenderer>().Enabled);
        Assert.DoesNotContain(pieces, area.Overlaps);
        Assert.Equal(Camera.View, Camera.View.Union(area));
        if (points)
        {
            Assert.InRange(area.Min.Y, Px(5), Px(9));
        }
    }

    // A target out of the view on the box's side, as a speaker's head above its top, or so near that edge that the box only
    // reaches its arrow's length over it, is aimed at from the nearest point in the view where the box has room: the arrow
    // points across at what is in sight below. A box that the edge pushes further over a target in sight keeps no arrow, as
    // it stands over what it explains. Neither stands on its side, so a source that has another side for it can choose that.
    [Theory]
    [InlineData(-20, true)]
    [InlineData(0, true)]
    [InlineData(4, true)]
    [InlineData(14, false)]
    public void ABoxWithoutRoomBeyondItsTargetAimsAtTheNearestPointInView(int shortBy, bool points)
    {
        InfoBoxActivator probe = Explain(new Source { InfoBoxText = "A longer shot" }, Vector2.Zero);
        probe.Open();
        Game.RunFor(0.5f);
        ColumnLayout probed = probe.InfoBox!.Node.Require<ColumnLayout>();
        float height = probed.Node.ToWorld(probed.Bounds).Size.Y;
        probe.InfoBox.Close();
        probe.Node.Destroy();

        float top = Camera.View.Max.Y;
        float y = shortBy < 0 ? top - Px(shortBy) : top - Px(3 + 7) - height + Px(shortBy);
        InfoBoxActivator activator = Explain(new Source { InfoBoxText = "A longer shot" }, new Vector2(0, y));
        activator.Positioning = PositioningEnum.Above;
        activator.Open();
        Game.RunFor(0.5f);

        InfoBox box = activator.InfoBox!;
        ColumnLayout frame = box.Node.Require<ColumnLayout>();
        Rect area = frame.Node.ToWorld(frame.Bounds);
        SpriteRenderer arrow = box.Node.Children.Single(child => child.Name == "Arrow").Require<SpriteRenderer>();
        Assert.Equal(Camera.View, Camera.View.Union(area));
        Assert.Equal(points, arrow.Enabled);
        Assert.Equal(shortBy == 0, box.StandsOnItsSide);
        if (points)
        {
            Assert.True(Camera.View.Contains(box.Aim), $"aims at {box.Aim}");
            Assert.InRange(area.Min.Y - box.Aim.Y, Px(6), Px(8));
            Assert.InRange(arrow.Node.Position.Y, box.Aim.Y, area.Min.Y);
            Assert.Equal(top - Px(3 + 7) - height, box.Aim.Y, Px(1.5f));
        }
    }

    private InfoBoxActivator Explain(Source source, Vector2 at, bool framed = false)
    {
        Node node = Root.AddChild("Explained", at);
        node.Add(source);
        node.Add(new PointerArea());
        return node.Add(framed
            ? new InfoBoxActivatorWithFrame(node) { SyncColliderStateWithInfoMode = true }
            : new InfoBoxActivator(node));
    }

    private sealed class Source : Component, IInfoBoxable
    {
        public string InfoBoxText { get; init; } = Sentence;

        public bool InfoBoxEnabled { get; init; } = true;

        public BoxWidth BoxWidth => BoxWidth.Small;

        public int MaxWidth { get; init; } = -1;
    }
}
