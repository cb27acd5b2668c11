namespace SevenDawns.Engine.Rendering;

/// <summary>The colours of <c>art/palette.txt</c>: named ramps from dark to light, and a letter for each step.</summary>
public static class Palette
{
    private static readonly Dictionary<string, Color[]> Ramps = [];
    private static readonly Dictionary<char, Color> Letters = [];

    static Palette()
    {
        foreach (string line in File.ReadLines(Content.PathOf("art/palette.txt")).Where(line => line is [not '#', ..]))
        {
            string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            Ramps.Add(words[0], [.. words[1..].Select(step => Color.Parse(step[^6..]))]);
            foreach (string step in words[1..].Where(step => step[1] == '='))
            {
                Letters.Add(step[0], Color.Parse(step[^6..]));
            }
        }
    }

    /// <summary>The dark line that the loader draws around sprites.</summary>
    public static Color Outline => Letters['k'];

    public static IReadOnlyList<Color> Ramp(string name) => Ramps[name];

    /// <summary>The next step down a colour's ramp; the darkest step, like a colour of no ramp, stays as it is.</summary>
    public static Color Darker(Color color) =>
        Ramps.Values.FirstOrDefault(ramp => ramp.IndexOf(color) > 0) is { } found ? found[found.IndexOf(color) - 1] : color;

    /// <summary>The next step up a colour's ramp; the lightest step, like a colour of no ramp, stays as it is.</summary>
    public static Color Lighter(Color color) =>
        Ramps.Values.FirstOrDefault(ramp => ramp.IndexOf(color) is var at && at >= 0 && at < ramp.Length - 1) is { } found
            ? found[found.IndexOf(color) + 1]
            : color;

    public static bool TryGetLetter(char letter, out Color color) => Letters.TryGetValue(letter, out color);
}
