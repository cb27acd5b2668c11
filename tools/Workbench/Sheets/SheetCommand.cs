/*
 * Draws the chosen sprites onto one sheet per folder, adds a line-up and a sheet of clips for the
 * figures among them, and then reports what ArtCensus finds missing or doubled. Findings go to the
 * error stream, which leaves the JSON line of Report.Finish alone on standard output.
 */
using System.CommandLine;

namespace SevenDawns.Workbench.Sheets;

public static class SheetCommand
{
    private const int Zoom = 4;
    private const int ClipZoom = 3;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var only = new Option<string>("--only") { Description = "Only the sprites whose name starts with this." };
        var command = new Command("sheet", "Draws contact sheets of the sprites.") { folder, only };
        command.SetAction(line => Run(line.GetRequiredValue(folder), line.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string folder, string only)
    {
        var names = Sprites.AllNames().Where(name => name.StartsWith(only, StringComparison.Ordinal)).ToList();
        List<Figure> figures = CharacterSheets.FiguresOf(names);

        // The layers of a backdrop mean little apart; `shots` shows them together.
        var small = names.Where(name => !name.StartsWith("backdrops/", StringComparison.Ordinal));
        // Groups by everything before the last slash, so each name needs one: icons/attacks/X
        // becomes strip X on icons-attacks.png.
        foreach (var file in small.GroupBy(name => name[..name.LastIndexOf('/')]))
        {
            Write(file.Key, file.Select(name => (name[(file.Key.Length + 1)..], Sprites.Frames(name))), Zoom);
        }

        if (figures.Count > 0)
        {
            Write("line-up", CharacterSheets.LineUp(figures), Zoom);
            figures.ForEach(figure => Write($"clips/{figure.Name}", CharacterSheets.Clips(figure), ClipZoom));
        }

        var missing = ArtCensus.Missing.Where(name => name.StartsWith(only, StringComparison.Ordinal)).ToList();
        missing.ForEach(name => Console.Error.WriteLine($"Not drawn: {name}"));
        // A pair's text holds two names, so the filter may match anywhere in it, not just at the
        // start as for a single name.
        var twins = ArtCensus.Twins.Where(pair => pair.Contains(only, StringComparison.Ordinal)).ToList();
        twins.ForEach(pair => Console.Error.WriteLine($"One picture: {pair}"));
        // A filter that matches no sprite counts as a fault too, so a mistyped name does not pass
        // as success.
        bool sound = names.Count > 0 && missing.Count + twins.Count == 0;
        return Report.Finish(new { Sprites = names.Count, Placeholders = missing.Count, Twins = twins.Count }, sound);

        // Slashes become dashes to keep all sheets side by side in the one folder.
        void Write(string sheet, IEnumerable<(string, IReadOnlyList<Sprite>)> strips, int zoom) =>
            Png.Write(Path.Combine(folder, sheet.Replace('/', '-') + ".png"), ContactSheet.Draw(strips, zoom));
    }
}
