using System.CommandLine;

namespace SevenDawns.Desktop.Hosting;

/// <summary>The game's command line.</summary>
public static class LaunchCommand
{
    public static RootCommand Create(Func<LaunchOptions, int> play)
    {
        var dataDir = new Option<DirectoryInfo>("--data-dir") { HelpName = "DIR", Description = "Where saves and settings go." };
        var platform = new Option<Globals.Platform>("--platform") { Description = "The edition to play as; PC unless given." };
        var developer = new Option<bool>("--developer") { Description = "Turns on the developer tools." };
        var service = new Option<FileInfo>("--service")
        {
            HelpName = "FILE",
            Description = "Starts in the sign-in front end with these settings.",
        };
        var link = new Option<string>("--link") { HelpName = "URL", Description = "The link through which the game is opened." };
        platform.AcceptOnlyFromAmong(Enum.GetNames<Globals.Platform>());

        var command = new RootCommand($"{SevenDawnsGame.Title}, a turn-based tactics roguelike.")
        {
            dataDir,
            platform,
            developer,
            service,
            link,
        };
        command.SetAction(line => !TryReadService(line.GetValue(service), line, out DemoAppConfig? settings) ? 1 : play(new()
        {
            DataDir = line.GetValue(dataDir)?.FullName,
            Platform = line.GetValue(platform),
            Developer = line.GetValue(developer),
            Service = settings,
            Link = line.GetValue(link) ?? "",
        }));
        return command;
    }

    private static bool TryReadService(FileInfo? file, ParseResult line, out DemoAppConfig? settings)
    {
        try
        {
            settings = file == null ? null : Configuration.Read(file.FullName);
            return true;
        }
        catch (InvalidDataException error)
        {
            line.InvocationConfiguration.Error.WriteLine($"The service settings cannot be used. {error.Message}");
            settings = null;
            return false;
        }
    }
}
