namespace SevenDawns.Engine.Tests;

/// <summary>An empty stage, and a journal of what happens on it. Logged errors go into the journal too.</summary>
public abstract class RuntimeTest : IDisposable
{
    private readonly List<string> journal = [];

    protected RuntimeTest()
    {
        Stage.Reset();
        Log.Written += NoteError;
    }

    public void Dispose()
    {
        Log.Written -= NoteError;
        Stage.Reset();
        GC.SuppressFinalize(this);
    }

    protected static void Step(int frames = 1, int fps = 60)
    {
        for (int i = 0; i < frames; i++)
        {
            Stage.Step(1f / fps);
        }
    }

    protected static Component Spawn() => new Node().Spawn().Add(new Blank());

    protected void Note(string entry) => journal.Add(entry);

    /// <summary>Asserts everything that was noted since the last call.</summary>
    protected void Happened(string expected)
    {
        Assert.Equal(expected, string.Join(' ', journal));
        journal.Clear();
    }

    private void NoteError(LogLevel level, string message) => Note(level.ToString());

    private sealed class Blank : Component;
}
