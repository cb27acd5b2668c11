/*
 * Runs the game's command line on a settings file and a link, and checks what options come out or
 * what complaint is printed. The settings tests alter the text of the example settings; Launch
 * writes it to service.json in a temporary folder, invokes the command with a callback that only
 * keeps the options, and returns them with everything printed. A null result therefore means that
 * the command refused to start the game. The browser test uses the same folder for a shell script
 * that stands in for a browser and records what it was given.
 */
using System.CommandLine;
using System.Runtime.Versioning;
using SevenDawns.Desktop.Hosting;

namespace SevenDawns.Desktop.Tests.Hosting;

public sealed class ServiceLaunchTests : IDisposable
{
    private static readonly string Example = File.ReadAllText(Content.PathOf("../docs/service.example.json"));

    private readonly string folder = Directory.CreateTempSubdirectory("seven-dawns-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheExampleSettingsAndALinkReachTheGame()
    {
        LaunchOptions? launched = Launch(Example, out _);

        Assert.Equal(("seven-dawns", "game://open"), (launched?.Service?.LumenbayApiConfig.AndroidClientId, launched?.Link));
    }

    [Fact]
    public void SettingsSavedAsWindowsEditorsSaveThemReachTheGame()
    {
        // WriteAllText adds no byte order mark by default, so the one in the string becomes the
        // file's first three bytes, EF BB BF.
        LaunchOptions? launched = Launch("\uFEFF" + Example.ReplaceLineEndings("\r\n"), out string output);

        Assert.True(launched?.Service != null, output);
    }

    /// <summary>The phone app's way back is made of the client id and kept; the desktop's is on this computer.</summary>
    [Theory]
    [InlineData(null, null, "qxqxseven-dawns://auth", DemoAppConfig.DefaultLoopbackRedirect)]
    [InlineData("qxqxseven-dawns://back", null, "qxqxseven-dawns://back", DemoAppConfig.DefaultLoopbackRedirect)]
    [InlineData(null, "http://localhost:8123/auth", "qxqxseven-dawns://auth", "http://localhost:8123/auth")]
    [InlineData("http://127.0.0.1:8123/auth", null, "http://127.0.0.1:8123/auth", "http://127.0.0.1:8123/auth")]
    public void ThePhoneAppAndTheDesktopEachHaveTheirWayBack(string? app, string? desktop, string appWay, string desktopWay)
    {
        // Each property is slipped in before an existing key by replacing that key's opening text,
        // so this relies on the example having keys that begin with "android" and "termsOf". A
        // null puts the same text back and leaves the default to be tested.
        string settings = Example
            .Replace("\"android", app == null ? "\"android" : $"\"androidRedirectUri\": \"{app}\", \"android")
            .Replace("\"termsOf", desktop == null ? "\"termsOf" : $"\"loopbackRedirectUri\": \"{desktop}\", \"termsOf");
        DemoAppConfig service = Launch(settings, out string output)?.Service ?? throw new InvalidDataException(output);
        // Read twice, since an address made up on one read must come out the same on the next.
        string[] reads = [service.LumenbayApiConfig.RedirectURL, service.LumenbayApiConfig.RedirectURL];

        Assert.Equal([appWay, appWay, appWay], [.. reads, service.LumenbayApiConfig.AndroidRedirectUri]);
        Assert.Equal(desktopWay, service.LoopbackRedirectUri);
    }

    [Theory]
    [InlineData("https://api.", "http://api.", "'apiUri' must be an https address")]
    [InlineData("https://www.service.example/terms", "file:///bin/sh", "'termsOfServiceUri' must be")]
    [InlineData("\"flushAt\": 1", "\"flushAt\": 0", "'flushAt' must be")]
    [InlineData("\"termsOf", "\"cacheKey\": \"short\", \"termsOf", "'cacheKey' must be")]
    [InlineData("\"ssoUri\"", "\"androidRedirectUri\": \"http://0.0.0.0/\", \"ssoUri\"", "'androidRedirectUri' must be")]
    [InlineData("\"termsOf", "\"loopbackRedirectUri\": \"qxqxseven-dawns://auth\", \"termsOf", "'loopbackRedirectUri' must be")]
    [InlineData("\"https://login.service.example/\"", "null", "ssoUri")]
    [InlineData("eventSource", "eventSauce", "eventSauce")]
    [InlineData("}", "", "service.json")]
    [InlineData(null, null, "service.json")]
    public void BadSettingsGiveOneLineAndStartNothing(string? good, string? bad, string complaint)
    {
        // A null pair writes no file at all, while the pair "}" and "" strips every closing brace
        // and leaves JSON that breaks off.
        Assert.Null(Launch(good == null ? null : Example.Replace(good, bad), out string output));
        // Assert.Single fails on a second line, so a usage text or stack trace after the complaint
        // fails the case too.
        Assert.Contains(complaint, Assert.Single(output.Trim().Split('\n')));
    }

    [UnixFact("a shell script for a browser")]
    [UnsupportedOSPlatform("windows")]
    public void TheBrowserGetsAWebAddressAsOneArgumentAndNothingElse()
    {
        (string script, string seen) = (Path.Combine(folder, "my browser"), Path.Combine(folder, "seen"));
        // The script writes under a temporary name and then renames, so "seen" never exists half
        // written. It records the argument count first: an address split at ";" or "&" could not
        // give "1" and the whole text.
        File.WriteAllText(script, $"#!/bin/sh\necho \"$# $1\" > '{seen}.tmp' && mv '{seen}.tmp' '{seen}'\n");
        File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var browser = new SystemBrowser(script);

        Assert.False(new SystemBrowser("no-such-browser").IsAvailable);
        Assert.False(browser.Open(new Uri("file:///etc/hosts")));
        Assert.True(browser.Open(new Uri("https://service.example/?a=$(id)&b=;x")));
        // The script runs in a process of its own, so its file may appear only after Open has
        // returned.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(seen), TimeSpan.FromSeconds(10)));
        Assert.Equal("1 https://service.example/?a=$(id)&b=;x\n", File.ReadAllText(seen));
    }

    private LaunchOptions? Launch(string? settings, out string output)
    {
        string path = Path.Combine(folder, "service.json");
        if (settings != null)
        {
            File.WriteAllText(path, settings);
        }

        LaunchOptions? launched = null;
        using var terminal = new StringWriter();
        int exitCode = LaunchCommand
            .Create(options =>
            {
                launched = options;
                return 0;
            })
            .Parse(["--service", path, "--link", "game://open"])
            .Invoke(new InvocationConfiguration { Output = terminal, Error = terminal });
        // Holds for every case: the exit code is zero exactly when the callback ran.
        Assert.Equal(launched == null, exitCode != 0);
        output = terminal.ToString();
        return launched;
    }
}
