using SevenDawns.Game.Tests.UI;
using SevenDawns.Workbench.Shots;

namespace SevenDawns.Game.Tests.Shots;

/// <summary>Pieces of interface laid out by hand over the title, and what the check makes of them.</summary>
public sealed class CrowdingCheckTests : StageTest
{
    public enum Between
    {
        Nothing,
        DimmingSheet,
    }

    public static TheoryData<string, Vector2, Between, bool> Layouts => new()
    {
        // What the player sees: two labels of two pieces on each other, in the clear and over a dimmed scene.
        { "label", Px(4, 2), Between.Nothing, true },
        { "label", Px(4, 2), Between.DimmingSheet, true },

        // A panel over a dimmed label covers it, as a menu covers the fight.
        { "panel", Px(4, 2), Between.DimmingSheet, false },
        { "panel", Px(4, 2), Between.Nothing, true },

        // A framed panel is a piece however large it grows, as a long error makes one: a fifth of the view and more.
        { "large panel", Px(0, 40), Between.Nothing, true },
        { "large panel", Px(0, 40), Between.DimmingSheet, false },

        // Apart, or only touching, they are fine.
        { "label", Px(80, 0), Between.Nothing, false },
        { "panel", Px(0, 40), Between.Nothing, false },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void PiecesThatShareTheScreenMustNotCoverEachOther(string upper, Vector2 apart, Between between, bool crowded)
    {
        Node lower = Piece("Lower", Layer.Hud, Vector2.Zero).Node;
        lower.AddLabel("Lower words");
        if (between == Between.DimmingSheet)
        {
            new Node("Sheet") { Layer = Layer.Screens }.Spawn().Add(SpriteRenderer.Box(Camera.ViewSize, Color.Black.WithAlpha(0.6f)));
        }

        ColumnLayout top = Piece("Upper", Layer.Menus, apart);
        if (upper.EndsWith("panel", StringComparison.Ordinal))
        {
            top.Padding = upper == "panel" ? Px(20, 12) : Px(130, 60);
        }
        else
        {
            top.Node.Get<Panel>()!.Enabled = false;
        }

        top.Node.AddLabel("Upper words");
        Game.RunFor(0.1f);

        List<string> faults = CrowdingCheck.Faults().Where(fault => fault.Contains("Upper", StringComparison.Ordinal)).ToList();
        Assert.Equal(crowded, faults.Exists(fault => fault.Contains("Lower", StringComparison.Ordinal)));
    }

    [Fact]
    public void AlabelOnItsOwnPanelIsOnePiece()
    {
        ColumnLayout panel = Piece("Sign", Layer.Hud, Vector2.Zero);
        panel.Node.AddLabel("Smithy");
        Game.RunFor(0.1f);

        Assert.DoesNotContain(CrowdingCheck.Faults(), fault => fault.Contains("Sign", StringComparison.Ordinal));
    }

    // A box stands over whatever is near, but never over a button's key badge, where the player reads the key to press.
    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void ABoxLeavesTheBadgesOfButtonsInSight(float unitsApart, bool crowded)
    {
        MyButton button = new Node("Corner") { Layer = Layer.Hud }.Spawn().AddIconButton("ui/buttons/Pause", onClick: null);
        button.Graphics.AddPrompt(ActionNames.Combat.EscapeButton, showActionName: false);
        Node explained = new Node("Explained") { Layer = Layer.Hud }.Spawn(new Vector2(unitsApart, 0));
        explained.Add(new Explained());
        explained.Add(new InfoBoxActivator(explained, InfoBox.PositioningEnum.Center)).Open();
        Game.RunFor(0.5f);

        Assert.Equal(crowded, CrowdingCheck.Faults().Exists(fault => fault.Contains("over Corner/Button Glyph", StringComparison.Ordinal)));
    }

    public enum Kept
    {
        Label,
        Counter,
        Toast,
        HintRow,
    }

    // What the player reads while deciding stays in sight of a box about anything else, wherever the box had to open; a
    // box about a part of it, and a box over an ordinary label, may stand over it.
    [Theory]
    [InlineData(Kept.Counter, false, true)]
    [InlineData(Kept.Toast, false, true)]
    [InlineData(Kept.HintRow, false, true)]
    [InlineData(Kept.Label, false, false)]
    [InlineData(Kept.Counter, true, false)]
    public void ABoxLeavesWhatIsReadWhileDecidingInSight(Kept kept, bool aboutIt, bool crowded)
    {
        Node piece = new Node("Kept") { Layer = Layer.Hud }.Spawn();
        switch (kept)
        {
            case Kept.Label:
                piece.AddPanel().Node.AddLabel("Lower words");
                break;
            case Kept.Counter:
                piece.Add(new CoinsCounter());
                break;
            case Kept.Toast:
                piece.AddChild(Notifications.Template());
                break;
            case Kept.HintRow:
                HintRow.AddTo(piece, [new Hint(InputStyle.Any, "ClickStop", "<Mouse>/left")]);
                break;
        }

        Game.RunFor(0.1f);
        EventsManager.Instance.PushNotification.Invoke("Quest complete");
        Node explained = aboutIt ? piece.AddChild("Explained") : new Node("Explained") { Layer = Layer.Hud }.Spawn();
        explained.Add(new Explained());
        explained.Add(new InfoBoxActivator(explained, InfoBox.PositioningEnum.Center)).Open();
        Game.RunFor(1);

        // Wherever the box has gone, what the piece draws first stands under it in the frame that is checked.
        InfoBox box = Stage.FindAll<InfoBox>().Single(open => open.IsOpen);
        piece.Position += box.Area.Center - Drawn.Under(piece)[0].Node.Position;

        Assert.Equal(crowded, CrowdingCheck.Faults().Exists(fault => fault.Contains(" over Kept", StringComparison.Ordinal)));
    }

    // A key's letters are painted into its picture, so a window that draws the art small shrinks them below the words beside;
    // the words of another piece that end beside it, as a heading beside a button's badge, are not read with it.
    [Theory]
    [InlineData(0.5f, 0, true, true)]
    [InlineData(1.5f, 0, true, false)]
    [InlineData(0.5f, 2, true, false)]
    [InlineData(0.5f, 0, false, false)]
    public void AKeysLettersAreAsTallAsTheWordsOnItsLine(float scale, float linesApart, bool ownWords, bool crowded)
    {
        Sprite cap = InputManager.Instance.InputGlyphs.GlyphForBindingPath("<Keyboard>/space", InputGlyphs.GlyphSize.Small);
        Node hint = new Node("Hint") { Layer = Layer.Hud }.Spawn();
        hint.AddChild("Glyph").Add(new SpriteRenderer(cap) { Size = cap.Size * scale });
        (ownWords ? hint : new Node("Heading") { Layer = Layer.Hud }.Spawn()).AddLabel("Attack", TextSize.Small, at: Px(24, 16 * linesApart));
        Game.RunFor(0.1f);

        Assert.Equal(crowded, CrowdingCheck.Faults().Exists(fault => fault.StartsWith("the letters of Hint", StringComparison.Ordinal)));
    }

    // Whole zooms of the art and whole multiples of the words' dots leave a key's letters at three fifths to two thirds of the
    // capitals beside them in the usual windows, and they read as one line; half as tall, they do not.
    [Theory]
    [InlineData(0.66f, false)]
    [InlineData(0.45f, true)]
    public void AKeysLettersAreJudgedByTheirShareOfTheCapitalsBesideThem(float share, bool crowded)
    {
        Sprite cap = InputManager.Instance.InputGlyphs.GlyphForBindingPath("<Keyboard>/space", InputGlyphs.GlyphSize.Small);
        Node hint = new Node("Hint") { Layer = Layer.Hud }.Spawn();
        SpriteRenderer glyph = hint.AddChild("Glyph").Add(new SpriteRenderer(cap));
        TextLabel words = hint.AddLabel("Attack", TextSize.Small, at: Px(24, 0));
        glyph.Size = cap.Size * share * words.CapitalHeight / (Glyph.LegendHeight * Camera.Zoom);
        Game.RunFor(0.1f);

        Assert.Equal(crowded, CrowdingCheck.Faults().Exists(fault => fault.StartsWith("the letters of Hint", StringComparison.Ordinal)));
    }

    // A turned picture, as a spinner is, takes the room of what it draws: the corners of its square are empty.
    [Theory]
    [InlineData(13, false)]
    [InlineData(8, true)]
    public void ATurnedPictureTakesTheRoomOfWhatItDraws(float apart, bool crowded)
    {
        var ring = new Pixmap(20, 20);
        for (int i = 0; i < ring.Pixels.Length; i++)
        {
            float fromCentre = Vector2.Distance(new Vector2((i % 20) + 0.5f, (i / 20) + 0.5f), new Vector2(10));
            ring.Pixels[i] = fromCentre is > 8 and <= 10 ? Color.White : Color.Clear;
        }

        Node turned = new Node("Spinner") { Layer = Layer.Hud }.Spawn();
        turned.LocalRotation = 45;
        turned.Add(new SpriteRenderer(new Sprite("ring", ring)));
        new Node("Plate") { Layer = Layer.Hud }.Spawn(Px(apart + 10, 0)).Add(SpriteRenderer.Box(Px(20, 20), Color.White));
        Game.RunFor(0.1f);

        Assert.Equal(crowded, CrowdingCheck.Faults().Exists(fault => fault.Contains("Spinner", StringComparison.Ordinal)));
    }

    // A box that dropped its arrow though the view had room for it on its side, as one kept inside a frame's window, has lost
    // it; one whose side has no such room, under a piece kept clear that spans the screen or against the top of the view,
    // stands without it and is told apart, as what it explains is lit.
    [Theory]
    [InlineData("in a frame", true)]
    [InlineData("under a piece", false)]
    [InlineData("at the top", false)]
    public void ABoxWithoutItsArrowHasLostItOnlyWhereItsSideHadRoom(string where, bool lost)
    {
        if (where == "under a piece")
        {
            Node piece = new Node("Kept") { Layer = Layer.Hud }.Spawn(new Vector2(0, Camera.View.Max.Y));
            piece.Add(SpriteRenderer.Box(new Vector2(Camera.View.Size.X, 2 * (Camera.View.Max.Y - Px(4))), Color.White));
            piece.Add(new KeptClear());
        }

        Vector2 at = where == "at the top" ? new Vector2(0, Camera.View.Max.Y - Px(16)) : Vector2.Zero;
        Node explained = new Node("Explained") { Layer = Layer.Hud }.Spawn(at);
        explained.Add(new Explained());
        var activator = explained.Add(new InfoBoxActivator(explained.AddChild("Target"), InfoBox.PositioningEnum.Above));
        if (where == "in a frame")
        {
            Rect window = new(-Camera.View.Size / 2, new(Camera.View.Size.X, (Camera.View.Size.Y / 2) + Px(12)));
            activator.InfoBoxPrefab = () => InfoBoxTemplates.Dark().KeptWithin(() => window);
        }

        activator.Open();
        Game.RunFor(1);

        Assert.False(activator.InfoBox!.Node.Children.Single(child => child.Name == "Arrow").Require<SpriteRenderer>().Enabled);
        Assert.Equal(lost, CrowdingCheck.Faults().Exists(box => box.Contains("Explained has lost its arrow", StringComparison.Ordinal)));
        Assert.Equal(!lost, CrowdingCheck.ArrowsLeftOff().Exists(box => box.Contains("Explained stands without", StringComparison.Ordinal)));
    }

    private static ColumnLayout Piece(string name, Layer layer, Vector2 at)
    {
        var root = new Node(name) { Layer = layer };
        root.Spawn(at);
        return root.AddPanel();
    }

    private sealed class Explained : Component, IInfoBoxable
    {
        public string InfoBoxText => "A box wide and tall enough to stand over the whole of a button and its badge.";

        public bool InfoBoxEnabled => true;

        public BoxWidth BoxWidth => BoxWidth.Small;

        public int MaxWidth => -1;
    }
}
