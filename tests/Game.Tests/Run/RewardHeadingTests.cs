/*
 * Starts a reward room in a window of a given size, language and platform, and measures the
 * heading against the areas it must keep clear of. Whether the line was shrunk is found by
 * comparing it with an unconstrained copy.
 */
using SevenDawns.Workbench.Shots;

namespace SevenDawns.Game.Tests.Run;

public sealed class RewardHeadingTests
{
    private const int AltarRoom = 1;
    private const int NewTileRoom = 5;

    // Windows just past a step of the zoom, where the corners take most of the bar's width, in long languages, on each edition
    // and upright. Only where the line would run under a corner is it set smaller.
    [Theory]
    [InlineData(Globals.Platform.SteamDeck, "de", 962, 541, AltarRoom, true)]
    [InlineData(Globals.Platform.PC, "de", 721, 405, AltarRoom, false)]
    [InlineData(Globals.Platform.PC, "ru", 812, 406, AltarRoom, false)]
    [InlineData(Globals.Platform.NintendoSwitch, "fr", 1280, 720, AltarRoom, false)]
    [InlineData(Globals.Platform.Android, "pt", 1352, 676, NewTileRoom, false)]
    [InlineData(Globals.Platform.PC, "es", 721, 1282, AltarRoom, false)]
    [InlineData(Globals.Platform.PC, "de", 1920, 1080, AltarRoom, false)]
    public void TheHeadingKeepsBetweenTheTopCorners(
        Globals.Platform platform, string language, int width, int height, int room, bool smaller)
    {
        using var game = new HeadlessGame { Window = new FixedWindow(new Vector2(width, height)) };
        // Language and platform are set before the run starts, so the room is built with them.
        game.Options = game.Options with { SystemLanguage = language, Platform = platform };
        game.WithSave().StartAt(LocationEnum.BambooGrove, room).AwaitReward();
        game.RunFor(1);

        Node heading = Assert.Single(Hub.Room.Node.FindAll<KeptClear>()).Node;
        // The bounds are local to the heading, so they are turned into world space before being
        // compared with the corners.
        Rect plate = heading.ToWorld(heading.Widget()!.Bounds);
        var corners = new List<Rect>();
        KeptClear.AddAreas(corners, heading);
        // At least one corner has to share the heading's height. Otherwise the overlap check below
        // would pass without testing anything.
        Assert.Contains(corners, piece => piece.Min.Y < plate.Max.Y && piece.Max.Y > plate.Min.Y);
        Assert.DoesNotContain(corners, piece => piece.Overlaps(plate));
        Assert.DoesNotContain(CrowdingCheck.Faults(), fault => fault.Contains("Widgets/Column", StringComparison.Ordinal));

        TextLabel line = heading.FindAll<TextLabel>()[0];
        // The copy has the same text and nominal size, so it stands taller only if the heading's
        // line was set smaller.
        var alone = new TextLabel(line.Text) { Size = line.Size };
        heading.AddChild("Alone").Add(alone);
        Assert.Equal(smaller, alone.Bounds.Size.Y > line.Bounds.Size.Y);
    }

    private static CombatSceneManager Hub => CombatSceneManager.Instance;
}
