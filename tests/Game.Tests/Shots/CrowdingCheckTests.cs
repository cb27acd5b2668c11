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
        if (upper == "panel")
        {
            top.Padding = Px(20, 12);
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
