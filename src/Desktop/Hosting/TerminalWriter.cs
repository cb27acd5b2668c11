using System.Text;

namespace SevenDawns.Desktop.Hosting;

/// <summary>Standard output or error as a writer: each write goes to the terminal's queue whole, a line with its line break.</summary>
internal sealed class TerminalWriter(TerminalQueue lines, int descriptor) : TextWriter
{
    public override Encoding Encoding => lines.Encoding;

    public override void Write(char value) => lines.Add(descriptor, value.ToString());

    public override void Write(string? value) => lines.Add(descriptor, value ?? "");

    public override void Write(char[] buffer, int index, int count) => lines.Add(descriptor, new string(buffer, index, count));

    public override void Write(ReadOnlySpan<char> buffer) => lines.Add(descriptor, new string(buffer));

    public override void WriteLine() => lines.Add(descriptor, NewLine);

    public override void WriteLine(string? value) => WriteLine(value.AsSpan());

    public override void WriteLine(ReadOnlySpan<char> buffer) => lines.Add(descriptor, string.Concat(buffer, NewLine));

    /// <returns>False when the terminal did not take the line.</returns>
    public bool TryWriteLine(string line) => lines.Add(descriptor, line + NewLine);
}
