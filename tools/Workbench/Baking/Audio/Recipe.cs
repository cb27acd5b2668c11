/*
 * Reads recipe files and renders each recipe by folding its lines, top to bottom, into one growing
 * mix. Apply handles a line: it either treats the mix so far or has RenderSource make a layer,
 * sets the layer's peak and adds it at each start time. Sounds come from the Studio that is passed
 * in, levels and sums from Waveform. A malformed line throws a FormatException, which the bake
 * command reports as that job's fault.
 */
using System.Globalization;

namespace SevenDawns.Workbench.Baking.Audio;

/// <summary>A sound built from layers, one to a line. The format is described in <c>content/audio/README.md</c>.</summary>
public sealed record Recipe(string Name, IReadOnlyList<string> Lines)
{
    /// <summary>Room for layers to add up, and for filters to ring, without clipping inside sox.</summary>
    private const float HeadroomDecibels = -12;

    /// <summary>
    /// A recipe begins at a "[" that follows a line break, so text before the first one is skipped.
    /// Blank lines and lines starting with "#" are dropped.
    /// </summary>
    public static IEnumerable<Recipe> ReadAll(string folder) =>
        from path in Directory.GetFiles(folder, "*.recipes").Order()
        from block in File.ReadAllText(path).ReplaceLineEndings("\n").Split("\n[").Skip(1)
        let lines = block.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        select new Recipe(lines[0].TrimEnd(']'), [.. lines.Skip(1).Where(line => !line.StartsWith('#'))]);

    public Waveform Render(Studio studio) => Lines.Aggregate(Waveform.Empty, (mix, line) => Apply(line, mix, studio));

    private static Waveform Apply(string line, Waveform mix, Studio studio)
    {
        (string first, string rest) = SplitOffWord(line);
        // Treats only the layers above this line, then restores their former peak, so the effects
        // change the character and not the level. It needs a layer above it, as an empty mix has
        // no peak.
        if (first == "all")
        {
            return studio.Treat(mix.WithPeak(HeadroomDecibels), rest).WithPeak(mix.PeakDecibels);
        }

        (string peak, string source) = SplitOffWord(rest);
        Waveform layer = RenderSource(source, studio).WithPeak(Number(peak));
        // "0,0.25 -6 hold 0.5 sine 440" renders half a second of tone once, sets its peak to -6 dB
        // and lays it at 0 and at 0.25 s, where the copies overlap and add up.
        return first.Split(',').Aggregate(mix, (sum, start) => sum.Plus(layer, Number(start)));
    }

    private static Waveform RenderSource(string source, Studio studio)
    {
        string[] soundAndEffects = source.Split('|');
        (string kind, string rest) = SplitOffWord(soundAndEffects[0]);
        (string first, string details) = SplitOffWord(rest);
        // The first word is an instrument for "play" and a length in seconds for the other kinds.
        Waveform sound = kind switch
        {
            "play" => studio.Perform(Score.Phrase(first, details).Text).WithoutSilentTail(),
            "hold" => studio.Synthesize($"synth {first} {details}"),
            "strike" => studio.Synthesize($"synth {first} {details} fade t 0.001 {Decay(first)}"),
            "whoosh" => studio.Synthesize(Whoosh(first, details)),
            _ => throw new FormatException($"There is no kind of layer called '{kind}'."),
        };
        // The level after the effects does not matter, since Apply sets the layer's peak next.
        return soundAndEffects is [_, var effects] ? studio.Treat(sound.WithPeak(HeadroomDecibels), effects) : sound;
    }

    /// <summary>Three straight fades multiply to a natural decay that still ends in true silence.</summary>
    private static string Decay(string seconds) => string.Join(' ', Enumerable.Repeat($"fade t 0 {seconds} {seconds}", 3));

    /// <summary>Sox cannot sweep a filter, but dull noise multiplied by a gliding sine is a gliding band of noise.</summary>
    private static string Whoosh(string seconds, string glideAndWidth)
    {
        (string glide, string width) = SplitOffWord(glideAndWidth);
        float length = Number(seconds);
        string noise = $"synth {seconds} whitenoise whitenoise lowpass {width} lowpass {width}";
        // For 2 s this gives "fade h 0.700 2 1.280". The shares add up to 0.99, so the two fades
        // do not overlap.
        string envelope = FormattableString.Invariant($"fade h {length * 0.35:F3} {seconds} {length * 0.64:F3}");
        // The second synth multiplies the noise by the sine through fmod, which moves the band to
        // the gliding pitch.
        return $"{noise} synth {seconds} sine fmod {glide} {envelope}";
    }

    private static (string Word, string Remainder) SplitOffWord(string text) =>
        text.Split(' ', 2, StringSplitOptions.TrimEntries) is [var word, var remainder]
            ? (word, remainder)
            : throw new FormatException($"The line ends too early, at '{text}'.");

    /// <summary>
    /// The invariant culture keeps "0.5" readable on machines that write a decimal comma.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
