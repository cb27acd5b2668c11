/*
 * Turns command-line arguments into the LaunchOptions that the game starts with. Create builds the
 * options and their checks, and leaves parsing and invoking to its caller. Once a line parses, the
 * action reads the service settings, then hands everything to the play delegate, whose result
 * becomes the exit code. The window's size goes through one parser twice, first to validate it and
 * then to obtain its value.
 */
using System.CommandLine;
using System.Globalization;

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
        var window = new Option<string>("--window")
        {
            HelpName = "WIDTHxHEIGHT",
            Description = "The window's size at start, such as 720x1280 for a phone held upright.",
        };
        // Refused here, a malformed size is a parse error; in the action it would be null, the
        // same as no size given.
        window.Validators.Add(result =>
        {
            if (WindowSize(result.GetValueOrDefault<string>()) == null)
            {
                result.AddError($"--window takes a size such as 1280x720, of at least {WindowSizes.Least.X} by {WindowSizes.Least.Y} pixels.");
            }
        });
        // Limits the value to the enum's names, so a bare number is refused.
        platform.AcceptOnlyFromAmong(Enum.GetNames<Globals.Platform>());

        var command = new RootCommand($"{SevenDawnsGame.Title}, a turn-based tactics roguelike.")
        {
            dataDir,
            platform,
            developer,
            service,
            link,
            window,
        };
        // Settings that cannot be used end the command with 1 before play is called.
        command.SetAction(line => !TryReadService(line.GetValue(service), line, out DemoAppConfig? settings) ? 1 : play(new()
        {
            DataDir = line.GetValue(dataDir)?.FullName,
            Platform = line.GetValue(platform),
            Developer = line.GetValue(developer),
            Service = settings,
            Link = line.GetValue(link) ?? "",
            WindowSize = WindowSize(line.GetValue(window)),
        }));
        return command;
    }

    /// <summary>
    /// Null for missing text, for anything but two whole numbers around one lowercase x, or for a
    /// size under the least. "1280x720" splits into 1280 and 720, while "1280x720x2" has three
    /// parts and gives null.
    /// </summary>
    private static Vector2? WindowSize(string? text) =>
        text?.Split('x') is [var width, var height]
        && int.TryParse(width, CultureInfo.InvariantCulture, out int x) && int.TryParse(height, CultureInfo.InvariantCulture, out int y)
        && WindowSizes.FitsIn(WindowSizes.Least, new Vector2(x, y))
            ? new Vector2(x, y)
            : null;

    /// <summary>
    /// No file counts as success, with null settings. Only InvalidDataException becomes a message
    /// and false; other exceptions pass to the caller.
    /// </summary>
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
