using System.Diagnostics;

/// <summary>A program in a process of its own, and every line it prints, on either stream, as it prints it.</summary>
public abstract class TalkingProcess : IDisposable
{
    private readonly List<string> lines = [];

    protected TalkingProcess(ProcessStartInfo start)
    {
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        Process = new Process { StartInfo = start };
        Process.OutputDataReceived += (_, line) => Keep(line.Data);
        Process.ErrorDataReceived += (_, line) => Keep(line.Data);
        Process.Start();
        Process.BeginOutputReadLine();
        Process.BeginErrorReadLine();
    }

    /// <summary>Everything it has printed so far, one line after another.</summary>
    public string Output
    {
        get
        {
            lock (lines)
            {
                return string.Join('\n', lines);
            }
        }
    }

    protected Process Process { get; }

    /// <summary>Ends it as a power cut would, with no chance to do anything more.</summary>
    public void Kill()
    {
        if (!Process.HasExited)
        {
            Process.Kill();
            Process.WaitForExit();
        }
    }

    public void Dispose()
    {
        Kill();
        Process.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Called for each line as it comes, on a thread of its own.</summary>
    protected virtual void Heard(string line)
    {
    }

    private void Keep(string? line)
    {
        if (line == null)
        {
            return;
        }

        lock (lines)
        {
            lines.Add(line);
        }

        Heard(line);
    }
}
