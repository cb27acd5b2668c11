using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Trials;

/// <summary>Counts what the trials of a command bring to light, and prints each kind of fault once in full.</summary>
public sealed class Findings
{
    private readonly HashSet<string> printed = [];

    public int DeadEnds { get; private set; }

    public int Errors { get; private set; }

    public bool None => DeadEnds + Errors == 0;

    /// <summary>Plays one trial. Whatever it throws or logs as an error is a finding.</summary>
    public void Watch(HeadlessGame game, string name, Action trial)
    {
        string? ending = null;
        try
        {
            trial();
        }
        catch (Exception error)
        {
            ending = error.ToString();
            DeadEnds++;
        }

        Errors += game.Errors.Distinct().Count();
        if ((game.Errors.Count > 0 ? game.Errors[0] : ending) is { } fault)
        {
            Console.WriteLine($"{name}, {Whereabouts.Now}: {(printed.Add(fault) ? fault : fault.Split('\n')[0])}");
        }
    }
}
