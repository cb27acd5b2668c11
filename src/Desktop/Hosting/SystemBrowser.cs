/*
 * Chooses the launcher command once, at construction, but looks its program up on disk again for
 * each availability check and each opening, then starts it with the page's address as the last
 * argument.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace SevenDawns.Desktop.Hosting;

/// <summary>Hands web addresses, and no other kind, to a browser. No shell ever sees them.</summary>
/// <param name="chosen">The program that the player has named, if any.</param>
public sealed class SystemBrowser(string? chosen) : IBrowser
{
    private readonly string[] command = !string.IsNullOrEmpty(chosen) ? [chosen]
        : OperatingSystem.IsWindows() ? ["rundll32", "url.dll,FileProtocolHandler"]
        : OperatingSystem.IsMacOS() ? ["open"]
        : ["xdg-open"];

    public bool IsAvailable => Locate(command[0]) != null;

    public bool Open(Uri page)
    {
        if (page is not { IsAbsoluteUri: true, Scheme: "http" or "https" } || Locate(command[0]) is not { } program)
        {
            return false;
        }

        try
        {
            // Disposing releases only the handle; the started program runs on.
            using var process = Process.Start(program, [.. command[1..], page.AbsoluteUri]);
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"The browser could not be started: {error.Message}");
            return false;
        }
    }

    private static string? Locate(string program)
    {
        // A bare name such as xdg-open is sought along PATH; one with a folder part, such as
        // tools/browser, starts from the current directory, and a rooted one replaces that folder
        // in Path.Combine.
        string[] folders = program == Path.GetFileName(program)
            ? System.Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? []
            : [Directory.GetCurrentDirectory()];
        return folders.Where(Path.IsPathRooted)
            .Select(folder => Path.Combine(folder, program))
            .SelectMany(path => new[] { path, path + ".exe" })
            .FirstOrDefault(File.Exists);
    }
}
