/*
 * Turns the command line into a set of scenarios, plays them one after another and sums up what
 * they show. Create reads the options and hands them to Run, which finds the scenarios by
 * reflection and gives each to Play. Play adds its pictures and findings to the counters here,
 * while faults of text gather in the static TextFaults for the whole run. Run prints those at the
 * end, then the figures that decide whether the run was sound.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Shots;

/// <summary>Plays each scenario in a game of its own and saves what the real renderer draws.</summary>
/// <param name="crowdedOnly">Whether only crowded frames are drawn and saved, and films, which are not judged, are left out.</param>
/// <param name="pinnedHereOnly">Whether a scenario pinned to another edition is left out, as a sweep over all of them does.</param>
public sealed class ShotsCommand(
    string folder, string locale, Vector2 size, Globals.Platform platform, bool crowdedOnly = false, bool pinnedHereOnly = false)
{
    /// <summary>
    /// Shared by all scenarios, so a complaint that many of them raise is printed and counted once,
    /// under the first.
    /// </summary>
    private readonly HashSet<string> complaints = [];
    private int shots;
    private int overlaps;
    /// <summary>
    /// Reported among the figures but not counted as a fault.
    /// </summary>
    private int arrowsLeftOff;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var only = new Option<string>("--only") { Description = "Only the scenarios whose name starts with this." };
        var locale = new Option<string>("--locale") { DefaultValueFactory = _ => Locale.English.Code };
        var size = new Option<Vector2>("--size")
        {
            HelpName = "WxH",
            CustomParser = ParseSize,
            DefaultValueFactory = _ => new(1920, 1080),
        };
        var platform = new Option<Globals.Platform>("--platform")
        {
            Description = "The edition whose controls and settings every scenario starts with.",
            DefaultValueFactory = _ => Globals.Platform.PC,
        };
        var crowdedOnly = new Option<bool>("--crowded-only")
        {
            Description = "Saves only the pictures of crowded frames, which is much faster where most are clean.",
        };
        var pinnedHereOnly = new Option<bool>("--pinned-here-only")
        {
            Description = "Leaves out the scenarios that are always played on another edition than --platform.",
        };
        // An unknown language is refused while parsing, before any game starts.
        locale.AcceptOnlyFromAmong([.. Localizer.AvailableLocales.Select(available => available.Code)]);
        var command = new Command("shots", "Takes pictures of the game's screens.") { folder, only, locale, size, platform, crowdedOnly, pinnedHereOnly };
        // Without --only the prefix is empty, which every name starts with.
        command.SetAction(line => new ShotsCommand(
                line.GetRequiredValue(folder), line.GetRequiredValue(locale), line.GetValue(size), line.GetValue(platform),
                line.GetValue(crowdedOnly), line.GetValue(pinnedHereOnly))
            .Run(line.GetValue(only) ?? ""));
        return command;
    }

    public int Run(string only)
    {
        // TextFaults is static, so findings from before this run would otherwise be counted in it.
        TextFaults.Clear();
        // A scenario without ExistsOn counts as existing. ExistsOn is asked about the command's
        // platform, not the one a scenario is pinned to. With pinnedHereOnly on Android, a
        // scenario pinned to PC is left out and an unpinned one stays.
        foreach (Scenario scenario in AllScenarios().Where(scenario => scenario.Name.StartsWith(only, StringComparison.Ordinal)
            && scenario.ExistsOn?.Invoke(platform) != false && !(crowdedOnly && scenario.OnlyFilms)
            && !(pinnedHereOnly && scenario.Platform is { } pinned && pinned != platform)))
        {
            Play(scenario);
        }

        TextFaults.MissingGlyphs.ToList().ForEach(glyph => Console.WriteLine($"No font has '{glyph}'."));
        // A finding to a line, so that a text of several lines reads as one finding.
        TextFaults.Overflows.ToList().ForEach(text => Console.WriteLine($"Overflows: {text.ReplaceLineEndings(" ")}"));
        TextFaults.TooSmall.ToList().ForEach(text => Console.WriteLine($"Too small to read: {text.ReplaceLineEndings(" ")}"));
        // Missing texts arrive among the complaints and are told apart by their wording. Of five
        // complaints with two such, the figures show two missing texts and three errors.
        int missingTexts = complaints.Count(line => line.Contains("text '", StringComparison.Ordinal));
        // CellResult reads these figures by name from the last line printed, so a renamed one
        // would make every cell of a sweep count as failed.
        var figures = new
        {
            Shots = shots,
            MissingTexts = missingTexts,
            MissingGlyphs = TextFaults.MissingGlyphs.Count,
            Overflows = TextFaults.Overflows.Count,
            SmallTexts = TextFaults.TooSmall.Count,
            Overlaps = overlaps,
            ArrowsLeftOff = arrowsLeftOff,
            Errors = complaints.Count - missingTexts,
        };
        // The complaints already hold both the missing texts and the errors, so neither is added
        // again.
        int faults = complaints.Count + figures.MissingGlyphs + figures.Overflows + figures.SmallTexts + overlaps;
        // A prefix that matches no scenario takes no shots, and so is not sound either.
        return Report.Finish(figures, sound: shots > 0 && faults == 0);
    }

    /// <summary>
    /// A new family is found without being listed anywhere, but needs a public constructor without
    /// parameters.
    /// </summary>
    private static IEnumerable<Scenario> AllScenarios() => typeof(ShotsCommand).Assembly.GetTypes()
        .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IScenarioFamily)))
        .SelectMany(type => ((IScenarioFamily)Activator.CreateInstance(type)!).Scenarios);

    private static Vector2 ParseSize(ArgumentResult result)
    {
        // Takes exactly two whole numbers above zero around a small x: 1280x720 passes, while
        // 1280x, 0x720 and 1280X720 do not.
        if (result.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out int width) && int.TryParse(down, out int height) && width > 0 && height > 0)
        {
            return new Vector2(width, height);
        }

        result.AddError("A size is written like 1280x720.");
        return default;
    }

    private void Play(Scenario scenario)
    {
        using var game = new HeadlessGame { Window = new FixedWindow(size) };
        // The platform a scenario is pinned to wins over the command's.
        game.Options = game.Options with { SystemLanguage = locale, Platform = scenario.Platform ?? platform };
        Host.Window = game.Window;
        var shoot = new Shoot(game, Path.Combine(folder, scenario.Name), keepsCleanPictures: !crowdedOnly);
        try
        {
            scenario.Play(shoot);
        }
        catch (Exception error)
        {
            // The picture of where it got stuck is still worth having.
            Log.Error(error);
        }

        // Comes before the sums, since it may take the scenario's only picture. It also runs after
        // an exception.
        shoot.Finish();
        // Counts clean frames too when only crowded ones are saved, so it can exceed the number of
        // files.
        shots += shoot.PicturesTaken;
        // Counts pictures, not faults: one picture with three faults adds one here but prints
        // three lines.
        overlaps += shoot.Crowded.Count;
        arrowsLeftOff += shoot.LeftOff.Count;
        shoot.LeftOff.ForEach(Console.WriteLine);
        foreach ((string picture, List<string> faults) in shoot.Crowded)
        {
            faults.ForEach(fault => Console.WriteLine($"{picture}: {fault}"));
        }

        // Add is the filter: it returns false for a complaint already in the set, which is then
        // not printed again.
        foreach (string complaint in game.Errors.Concat(game.Warnings).Where(complaints.Add))
        {
            Console.WriteLine($"{scenario.Name}: {complaint}");
        }
    }
}
