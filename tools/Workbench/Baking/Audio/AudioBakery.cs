/*
 * Turns scores and recipes into bake jobs and brings each result to a set loudness. Jobs lists the
 * work, and each job renders only when its Bake delegate is called. Job then wraps the three
 * renderers, Piece, Soundscape and Effect, in the same steps: level, measure, amplify, encode, and
 * decode again to check the peak. A failed check throws, which the caller reports as a fault.
 */
namespace SevenDawns.Workbench.Baking.Audio;

/// <summary>Renders every score and recipe under <c>content/audio</c> to an Ogg file of even loudness.</summary>
public static class AudioBakery
{
    private const float MusicLoudness = -19;
    private const float EffectLoudness = -12;
    private const float LoudnessTolerance = 1.5f;
    private const double EffectWindowSeconds = 0.1;
    private const double SoundscapeSeconds = 48;

    /// <summary>Leaves room for the overshoot of lossy coding.</summary>
    private const float PeakCeiling = -2.5f;
    private const float DecodedPeakCeiling = -1;

    /// <summary>
    /// Shapes only the copy that is measured; the encoded sound does not pass through it.
    /// </summary>
    private const string EarWeighting = "highpass 60 treble 4 1500";
    private const string Mastering = "highpass 32 treble 2 5000 compand 0.004,0.2 6:-90,-90,-22,-22,0,-11 0 -90 0.004";

    public static IEnumerable<BakeJob> Jobs()
    {
        string music = Content.PathOf("audio/music");
        foreach (string path in Directory.GetFiles(music, "*.abc").Order())
        {
            string name = Path.GetFileNameWithoutExtension(path);
            // The score is read inside the delegate, when the job runs, whereas the recipes below
            // are read while the jobs are listed.
            yield return Job($"music/{name}", isEffect: false, studio => Piece(name, new Score(File.ReadAllText(path)), studio));
        }

        foreach (Recipe recipe in Recipe.ReadAll(music))
        {
            yield return Job($"music/{recipe.Name}", isEffect: false, studio => Soundscape(recipe, studio));
        }

        foreach (Recipe recipe in Recipe.ReadAll(Content.PathOf("audio/sounds")))
        {
            yield return Job($"sounds/{recipe.Name}", isEffect: true, studio => Effect(recipe, studio));
        }
    }

    private static BakeJob Job(string name, bool isEffect, Func<Studio, Waveform> render) => new($"audio/{name}", () =>
    {
        // Each job has its own scratch folder, so jobs running side by side do not overwrite each
        // other's files.
        using var studio = new Studio();
        Waveform sound = render(studio).WithPeak(-12);
        // Music is averaged over its whole length, an effect over its loudest 0.1 s.
        float loudness = studio.Treat(sound, EarWeighting).LoudestDecibels(isEffect ? EffectWindowSeconds : sound.Seconds);
        // The sound peaks at -12 dB here, so the gain stops at 9.5 dB. Music measured at -16 gets
        // -3 dB; at -31 it wants 12, gets 9.5 and ends at -21.5, below the -20.5 that the next
        // check allows.
        float gain = Math.Min((isEffect ? EffectLoudness : MusicLoudness) - loudness, PeakCeiling - sound.PeakDecibels);
        if (!isEffect && loudness + gain < MusicLoudness - LoudnessTolerance)
        {
            throw new InvalidDataException($"Its peaks keep it down at {loudness + gain:F1} dB.");
        }

        string path = Content.PathOf($"audio/{name}.ogg");
        studio.Encode(sound.Amplified(gain), path, mono: isEffect);
        float peak = new Waveform(new AudioClip(path).Decode()).PeakDecibels;
        return peak < DecodedPeakCeiling
            ? $"{sound.Seconds:F2} s, loudness {loudness + gain:F1} dB, peak {peak:F1} dB"
            : throw new InvalidDataException($"The game's decoder finds a peak of {peak:F1} dB.");
    });

    /// <summary>
    /// The ending of the name picks the treatment: "Boss.intro" is cut at its written length with a
    /// short fade, an ".outro" rings out, and the rest fold their ringing over the start to loop.
    /// </summary>
    private static Waveform Piece(string name, Score score, Studio studio)
    {
        // The compander reacts to level, so each piece enters it at the same peak.
        Waveform sound = studio.Treat(studio.Perform(score.Text).WithPeak(-6), Mastering);
        return Path.GetExtension(name) switch
        {
            ".intro" => studio.Treat(sound, FormattableString.Invariant($"fade h 0 {score.Seconds:F3} 0.25")),
            ".outro" => sound.WithoutSilentTail(),
            _ => sound.FoldedAt(score.Seconds),
        };
    }

    /// <summary>With no downbeat to hide it, coding error would tick at the seam; a dip of a few milliseconds does not.</summary>
    private static Waveform Soundscape(Recipe recipe, Studio studio) =>
        studio.Treat(recipe.Render(studio).FoldedAt(SoundscapeSeconds).WithPeak(-6), "fade h 0.003 -0 0.003");

    /// <summary>
    /// The tail is cut first, because the fade-out is placed at the end of whatever sound it
    /// receives.
    /// </summary>
    private static Waveform Effect(Recipe recipe, Studio studio) =>
        studio.Treat(recipe.Render(studio).WithPeak(-6).WithoutSilentTail(), "channels 1 highpass 35 fade h 0.001 -0 0.008");
}
