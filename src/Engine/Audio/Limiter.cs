namespace SevenDawns.Engine.Audio;

/// <summary>Turns the mix down at once when it would pass the ceiling, and lets it back up slowly.</summary>
internal sealed class Limiter
{
    /// <summary>Just under -1 dB.</summary>
    private const float Ceiling = 0.89f;
    private const float RecoveryPerFrame = 1 / (0.15f * AudioMixer.SampleRate);

    private float gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += AudioMixer.Channels)
        {
            gain += (1 - gain) * RecoveryPerFrame;
            float peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            if (peak * gain > Ceiling)
            {
                gain = Ceiling / peak;
            }

            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
