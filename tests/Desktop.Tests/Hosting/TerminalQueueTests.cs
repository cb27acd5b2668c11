using System.Diagnostics;
using System.Text;
using SevenDawns.Desktop.Hosting;

namespace SevenDawns.Desktop.Tests.Hosting;

/// <summary>The lines on their way to a terminal that takes them slowly, or not at all for a while.</summary>
public sealed class TerminalQueueTests
{
    private const string Gap = "Warning: {0} lines were left out here, as the terminal did not take them in time.\n";

    private readonly HeldOutput output = new();
    private readonly TerminalQueue lines;

    public TerminalQueueTests() => lines = new TerminalQueue(output, output, new UTF8Encoding(false));

    /// <summary>
    /// What does not fit behind the lines waiting is dropped and counted line by line, and the terminal is told how many it
    /// missed as soon as it takes lines again, even when nothing more is logged after.
    /// </summary>
    [Fact]
    public void WhatATerminalDoesNotTakeInTimeIsDroppedAndToldByItsLinesOnceItTakesThemAgain()
    {
        string line = new string('x', 999) + "\n";
        int kept = 0;
        while (lines.Add(1, line))
        {
            kept++;
            Assert.True(kept < 1000, "Nothing was ever dropped.");
        }

        // One dropped already, and a warning of three lines, as long as a line that did not fit.
        Assert.False(lines.Add(2, "a warning\nof three\n" + line));
        Assert.Equal(4, lines.Dropped);

        output.Let();
        lines.Finish(TimeSpan.FromSeconds(10), DateTime.UtcNow.AddSeconds(10));

        Assert.Equal(string.Concat(Enumerable.Repeat(line, kept)) + string.Format(null, Gap, 4), output.Text);
        Assert.True(lines.Add(1, "after\n"));
        lines.Finish(TimeSpan.FromSeconds(10), DateTime.UtcNow.AddSeconds(10));
        Assert.EndsWith(string.Format(null, Gap, 4) + "after\n", output.Text, StringComparison.Ordinal);
    }

    /// <summary>At the end the last lines are waited for while the terminal takes them, however slowly, but not once it stops.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLastLinesAreWaitedForWhileTheTerminalTakesThemAndNoLongerOnceItStops(bool taking)
    {
        const int Lines = 20;
        TimeSpan patience = TimeSpan.FromMilliseconds(250);
        output.Slowness = TimeSpan.FromMilliseconds(25);
        if (taking)
        {
            output.Let();
        }

        for (int i = 0; i < Lines; i++)
        {
            Assert.True(lines.Add(1, $"line {i}\n"));
        }

        var finishing = Stopwatch.StartNew();
        lines.Finish(patience, DateTime.UtcNow.AddSeconds(10));

        Assert.Equal(taking ? Lines : 0, output.Text.Count(letter => letter == '\n'));
        Assert.True(taking || finishing.Elapsed < patience * 4, $"It waited {finishing.Elapsed} for a terminal that took nothing.");
        output.Let();
    }

    /// <summary>An output that takes nothing until it is let, as a pipe that nobody reads, and then takes each write slowly.</summary>
    private sealed class HeldOutput : Stream
    {
        private readonly ManualResetEventSlim open = new();
        private readonly MemoryStream taken = new();

        public TimeSpan Slowness { get; set; }

        public string Text
        {
            get
            {
                lock (taken)
                {
                    return Encoding.UTF8.GetString(taken.ToArray());
                }
            }
        }

        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public void Let() => open.Set();

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            open.Wait();
            Thread.Sleep(Slowness);
            lock (taken)
            {
                taken.Write(buffer);
            }
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Flush()
        {
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
