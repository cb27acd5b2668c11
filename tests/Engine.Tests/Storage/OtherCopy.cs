using System.Diagnostics;
using System.Globalization;

namespace SevenDawns.Engine.Tests.Storage;

/// <summary>
/// Another copy of the game's lock code in a process of its own, as a second game would be: the system keeps apart what
/// two processes hold, not what two openings in one process do. It holds a folder until it is ended.
/// </summary>
public sealed class OtherCopy : TalkingProcess
{
    private const string Command = "hold";
    private const string Held = "held";
    private const string Refused = "refused";

    /// <summary>Far longer than a start takes; a copy that waits on something in the folder never answers.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private volatile string? answer;

    private OtherCopy(string[] line)
        : base(new ProcessStartInfo(line[0], line[1..]) { RedirectStandardInput = true })
    {
    }

    /// <summary>How long it took from its start to its answer.</summary>
    public TimeSpan Took { get; private set; }

    /// <summary>The process's side: holds the folder, says whether it may, and waits until it is ended.</summary>
    public static void Run(string[] arguments)
    {
        if (arguments is not [Command, string folder])
        {
            return;
        }

        Log.Written += (level, message) => Console.WriteLine($"{level}: {message}");
        Console.WriteLine(FolderLock.TryHold(folder) ? Held : Refused);
        Console.In.ReadToEnd();
    }

    /// <summary>Starts one on the folder, as this user or as the user of the number given, which takes a start as root.</summary>
    public static OtherCopy Start(string folder, int? user = null)
    {
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? Environment.ProcessPath!;
        string[] self = [host, "exec", typeof(OtherCopy).Assembly.Location, Command, folder];
        string id = user?.ToString(CultureInfo.InvariantCulture) ?? "";
        return new(user == null ? self : ["setpriv", $"--reuid={id}", $"--regid={id}", "--clear-groups", "--", .. self]);
    }

    /// <summary>Whether it holds the folder: it was let in. Fails when it gives no answer in time.</summary>
    public bool Holds()
    {
        if (!SpinWait.SpinUntil(() => answer != null || Process.HasExited, Patience) || answer == null)
        {
            Assert.Fail($"No answer after {clock.Elapsed.TotalSeconds:0.0} seconds. It said:\n{Output}");
        }

        return answer == Held;
    }

    protected override void Heard(string line)
    {
        if (line is Held or Refused)
        {
            Took = clock.Elapsed;
            answer = line;
        }
    }
}
