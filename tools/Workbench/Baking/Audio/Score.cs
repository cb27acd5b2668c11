using System.Globalization;
using System.Text.RegularExpressions;

namespace SevenDawns.Workbench.Baking.Audio;

/// <summary>An ABC score with one metre and one tempo, whose first voice is written out without repeat signs.</summary>
public sealed partial record Score(string Text)
{
    /// <summary>The written length, without the ringing of the last notes.</summary>
    public double Seconds => Bars * Fraction(Metre()) / Fraction(Tempo()) * 60 / Number(Tempo().Match(Text).Groups[3]);

    private int Bars => Text.Split("\nV:")[1].Count(character => character == '|');

    /// <summary>A few notes on one instrument, or on the drum kit, ten to the second and without reverb.</summary>
    public static Score Phrase(string instrument, string notes)
    {
        string sound = instrument == "drums" ? "channel 10" : $"program {instrument}";
        return new Score($"""
            X:1
            M:none
            L:1/8
            Q:1/8=600
            K:C
            %%MIDI {sound}
            %%MIDI control 91 0
            %%MIDI nobeataccents
            {notes}

            """);
    }

    private double Fraction(Regex field)
    {
        GroupCollection parts = field.Match(Text).Groups;
        return Number(parts[1]) / Number(parts[2]);
    }

    private static double Number(Group digits) => double.Parse(digits.Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^M:(\d+)/(\d+)", RegexOptions.Multiline)]
    private static partial Regex Metre();

    [GeneratedRegex(@"^Q:(\d+)/(\d+)=(\d+)", RegexOptions.Multiline)]
    private static partial Regex Tempo();
}
