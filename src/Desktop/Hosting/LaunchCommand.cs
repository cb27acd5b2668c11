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
        platform.AcceptOnlyFromAmong(Enum.GetNames<Globals.Platform>());
        service.AcceptExistingOnly();

        var command = new RootCommand($"{SevenDawnsGame.Title}, a turn-based tactics roguelike.")
        {
            dataDir,
            platform,
            developer,
            service,
        };
        command.SetAction(line => play(new LaunchOptions
        {
            DataDir = line.GetValue(dataDir)?.FullName,
            Platform = line.GetValue(platform),
            Developer = line.GetValue(developer),
            ServiceFile = line.GetValue(service)?.FullName,
        }));
        return command;
    }
}
