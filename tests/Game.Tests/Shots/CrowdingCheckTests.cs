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

    private static ColumnLayout Piece(string name, Layer layer, Vector2 at)
    {
        var root = new Node(name) { Layer = layer };
        root.Spawn(at);
        return root.AddPanel();
    }
}
