using System.Text;

namespace SevenDawns.Desktop.Hosting;

/// <summary>
/// The lines on their way to the terminal, written by a thread of their own, so that an output that nobody reads holds up that
/// thread alone. A line that does not fit behind those still waiting is dropped, and once the terminal takes lines again it is
/// told how many it missed.
/// </summary>
internal sealed class TerminalQueue
{
    // About what a pipe holds.
    private const int MostWaiting = 1 << 16;

    private readonly Queue<(int Descriptor, string Text)> waiting = [];
    private readonly Stream output;
    private readonly Stream error;
    private readonly Encoding encoding;

    // Counted from a line being queued until it has been written.
    private int lettersWaiting;
    private int unwritten;
    private long written;
    private long droppedHere;
    private long dropped;

    public TerminalQueue(Stream output, Stream error, Encoding encoding)
    {
        (this.output, this.error, this.encoding) = (output, error, encoding);
        new Thread(WriteAll) { IsBackground = true, Name = "Terminal" }.Start();
    }

    public Encoding Encoding => encoding;

    public long Dropped
    {
        get
        {
            lock (waiting)
            {
                return dropped;
            }
        }
    }

    /// <param name="descriptor">1 for output, 2 for error.</param>
    /// <returns>False when the text was dropped, for the terminal has not taken what came before.</returns>
    public bool Add(int descriptor, string text)
    {
        lock (waiting)
        {
            if (lettersWaiting + text.Length > MostWaiting)
            {
                long lines = Math.Max(1, text.AsSpan().Count('\n'));
                (droppedHere, dropped) = (droppedHere + lines, dropped + lines);
                return false;
            }

            TellOfGap();
            Queue(descriptor, text);
            return true;
        }
    }

    /// <summary>
    /// Waits until every line is written, but gives up once the terminal has taken nothing for <paramref name="patience"/>,
    /// and in any case at <paramref name="deadline"/>: a reader that takes a little now and then, as a slow link does, must
    /// not keep the game from ending for as long as the lines waiting would take it.
    /// </summary>
    public void Finish(TimeSpan patience, DateTime deadline)
    {
        lock (waiting)
        {
            long seen = written;
            DateTime stalled = DateTime.UtcNow + patience;
            while (unwritten > 0)
            {
                if (written != seen)
                {
                    (seen, stalled) = (written, DateTime.UtcNow + patience);
                }

                TimeSpan left = (stalled < deadline ? stalled : deadline) - DateTime.UtcNow;
                if (left <= TimeSpan.Zero)
                {
                    return;
                }

                Monitor.Wait(waiting, left);
            }
        }
    }

    // What was dropped came after every line still waiting, so the gap is told as soon as there is room, beyond the bound.
    private void TellOfGap()
    {
        if (droppedHere > 0)
        {
            Queue(2, $"Warning: {droppedHere} lines were left out here, as the terminal did not take them in time.\n");
            droppedHere = 0;
        }
    }

    private void Queue(int descriptor, string text)
    {
        waiting.Enqueue((descriptor, text));
        lettersWaiting += text.Length;
        unwritten++;
        Monitor.PulseAll(waiting);
    }

    private void WriteAll()
    {
        while (true)
        {
            (int descriptor, string text) = Next();
            (descriptor == 1 ? output : error).Write(encoding.GetBytes(text));
            lock (waiting)
            {
                lettersWaiting -= text.Length;
                unwritten--;
                written++;
                TellOfGap();
                Monitor.PulseAll(waiting);
            }
        }
    }

    private (int Descriptor, string Text) Next()
    {
        lock (waiting)
        {
            while (waiting.Count == 0)
            {
                Monitor.Wait(waiting);
            }

            return waiting.Dequeue();
        }
    }
}
