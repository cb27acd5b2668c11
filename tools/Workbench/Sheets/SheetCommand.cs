using System.CommandLine;

namespace SevenDawns.Workbench.Sheets;

public static class SheetCommand
{
    private const int Zoom = 4;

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
        foreach (var file in names.GroupBy(name => name[..name.LastIndexOf('/')]))
        {
            Pixmap sheet = ContactSheet.Draw(file.Select(name => (name, Sprites.Frames(name))), Zoom);
            Png.Write(Path.Combine(folder, file.Key.Replace('/', '-') + ".png"), sheet);
        }

        return Report.Finish(new { Sprites = names.Count }, sound: names.Count > 0);
    }
}
