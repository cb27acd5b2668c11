namespace SevenDawns.Workbench.Baking.Audio;

/// <summary>Interleaved stereo samples at the mixer's rate, and the arithmetic done on them.</summary>
public sealed record Waveform(float[] Samples)
{
    private const float InaudibleDecibels = -54;

    public static Waveform Empty { get; } = new([]);

    public double Seconds => (double)Samples.Length / IndexAt(1);

    public float PeakDecibels => 20 * MathF.Log10(Samples.Max(Math.Abs));

    public Waveform Amplified(float decibels)
    {
        float gain = GainOf(decibels);
        return new Waveform(Array.ConvertAll(Samples, sample => sample * gain));
    }

    public Waveform WithPeak(float decibels) => Amplified(decibels - PeakDecibels);

    /// <summary>This sound with another laid over it from some moment on.</summary>
    public Waveform Plus(Waveform other, double atSeconds)
    {
        int start = IndexAt(atSeconds);
        float[] sum = new float[Math.Max(Samples.Length, start + other.Samples.Length)];
        Samples.CopyTo(sum, 0);
        for (int i = 0; i < other.Samples.Length; i++)
        {
            sum[start + i] += other.Samples[i];
        }

        return new Waveform(sum);
    }

    /// <summary>A loop of the given length: whatever rings on past its end is heard over its start.</summary>
    public Waveform FoldedAt(double seconds)
    {
        float[] loop = new float[IndexAt(seconds)];
        for (int i = 0; i < Samples.Length; i++)
        {
            loop[i % loop.Length] += Samples[i];
        }

        return new Waveform(loop);
    }

    public Waveform WithoutSilentTail()
    {
        float floor = GainOf(PeakDecibels + InaudibleDecibels);
        int lastFrame = Array.FindLastIndex(Samples, sample => Math.Abs(sample) > floor) / AudioMixer.Channels;
        return new Waveform(Samples[..((lastFrame + 1) * AudioMixer.Channels)]);
    }

    /// <summary>The mean power of the loudest stretch of this length, in decibels. A shorter sound counts as padded.</summary>
    public float LoudestDecibels(double windowSeconds)
    {
        int window = IndexAt(windowSeconds);
        double energy = 0;
        double most = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            float leaving = i < window ? 0 : Samples[i - window];
            energy += Samples[i] * Samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return 10 * (float)Math.Log10(most / window * AudioMixer.Channels);
    }

    private static int IndexAt(double seconds) => (int)Math.Round(seconds * AudioMixer.SampleRate) * AudioMixer.Channels;

    private static float GainOf(float decibels) => MathF.Pow(10, decibels / 20);
}
