using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace SevenDawns.Engine.Tests.Storage;

/// <summary>
/// Another copy of the game's lock code in a process of its own, as a second game would be: the system keeps apart what
/// two processes hold, not what two openings in one process do. It holds a folder until it is ended.
/// </summary>
public sealed class OtherCopy : TalkingProcess
{
    private const string Command = "hold";

    /// <summary>Far longer than a start takes; a copy that waits on something in the folder never answers.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private const string ChildCommand = "child";

    private volatile string? answer;
    private volatile int child;

    private OtherCopy(string[] line, IEnumerable<KeyValuePair<string, string?>> environment)
        : base(WithEnvironment(new ProcessStartInfo(line[0], line[1..]) { RedirectStandardInput = true }, environment))
    {
    }

    /// <summary>
    /// The process's side: holds the folder, says what became of it, and waits until it is ended, on the way starting a
    /// program of its own whenever it is asked to.
    /// </summary>
    /// <param name="arguments">The command and the folder; then native libraries that stand in for others, as "name=path".</param>
    public static void Run(string[] arguments)
    {
        if (arguments is not [Command, string folder, .. string[] standIns])
        {
            return;
        }

        Dictionary<string, string> libraries = standIns.Select(pair => pair.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair[1]);
        NativeLibrary.SetDllImportResolver(
            typeof(FolderLock).Assembly,
            (name, _, _) => libraries.TryGetValue(name, out string? path) ? NativeLibrary.Load(path) : 0);

        Log.Written += (level, message) => Console.WriteLine($"{level}: {message}");
        Console.WriteLine(FolderLock.Hold(folder));
        while (Console.ReadLine() == ChildCommand)
        {
            // Its own outputs, so that only what it inherits by mistake outlives this process.
            var program = new ProcessStartInfo("sleep", ["600"])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            Console.WriteLine($"{ChildCommand} {Process.Start(program)!.Id}");
        }
    }

    /// <summary>Starts one on the folder, as this user or as the user of the number given, which takes a start as root.</summary>
    /// <param name="standIns">Native libraries that the lock code is to call in place of the system's, by the name it asks for.</param>
    /// <param name="environment">Set for the process, as a launcher might.</param>
    public static OtherCopy Start(
        string folder,
        int? user = null,
        Dictionary<string, string>? standIns = null,
        IEnumerable<KeyValuePair<string, string?>>? environment = null)
    {
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? Environment.ProcessPath!;
        string[] self =
        [
            host, "exec", typeof(OtherCopy).Assembly.Location, Command, folder,
            .. (standIns ?? []).Select(pair => $"{pair.Key}={pair.Value}"),
        ];
        string id = user?.ToString(CultureInfo.InvariantCulture) ?? "";
        return new(user == null ? self : ["setpriv", $"--reuid={id}", $"--regid={id}", "--clear-groups", "--", .. self], environment ?? []);
    }

    /// <summary>What became of the folder. Fails when it gives no answer in time, as a copy that waits on a file never does.</summary>
    public FolderHold Answer()
    {
        if (!SpinWait.SpinUntil(() => answer != null || Process.HasExited, Patience) || answer == null)
        {
            Assert.Fail($"No answer. It said:\n{Output}");
        }

        return Enum.Parse<FolderHold>(answer);
    }

    /// <summary>Has it start a program of its own that outlives it, as a game starts a browser.</summary>
    /// <returns>The program's process number.</returns>
    public int StartChild()
    {
        Process.StandardInput.WriteLine(ChildCommand);
        Process.StandardInput.Flush();
        if (!SpinWait.SpinUntil(() => child != 0 || Process.HasExited, Patience) || child == 0)
        {
            Assert.Fail($"No program started. It said:\n{Output}");
        }

        return child;
    }

    protected override void Heard(string line)
    {
        if (Enum.TryParse(line, out FolderHold _))
        {
            answer = line;
        }
        else if (line.StartsWith($"{ChildCommand} ", StringComparison.Ordinal))
        {
            child = int.Parse(line[(ChildCommand.Length + 1)..], CultureInfo.InvariantCulture);
        }
    }

    private static ProcessStartInfo WithEnvironment(ProcessStartInfo start, IEnumerable<KeyValuePair<string, string?>> environment)
    {
        foreach ((string name, string? value) in environment)
        {
            start.Environment[name] = value;
        }

        return start;
    }
}
