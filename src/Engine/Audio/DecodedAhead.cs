using NVorbis;

namespace SevenDawns.Engine.Audio;

/// <summary>
/// A long clip, decoded to 16 bits by a thread of its own far faster than it plays. The decoder makes garbage with every
/// packet and now and then takes milliseconds, and neither belongs in a frame.
/// </summary>
internal sealed class DecodedAhead : IDisposable
{
    private const int BlockLength = 2048;

    private readonly short[] samples;
    private volatile int decoded;
    private volatile bool abandoned;

    public DecodedAhead(AudioClip clip)
    {
        samples = new short[clip.Frames * clip.Channels];
        new Thread(() => Decode(clip)) { IsBackground = true, Name = nameof(DecodedAhead) }.Start();
    }

    /// <summary>Fills a buffer from an offset in samples. Only the first moments of a clip ever have to be waited for.</summary>
    public void Read(int offset, Span<float> buffer)
    {
        var wait = new SpinWait();
        while (decoded < offset + buffer.Length)
        {
            wait.SpinOnce();
        }

        for (int i = 0; i < buffer.Length; i++)
        {
            buffer[i] = samples[offset + i] / (float)short.MaxValue;
        }
    }

    public void Dispose() => abandoned = true;

    private void Decode(AudioClip clip)
    {
        try
        {
            using VorbisReader reader = clip.Open();
            Span<float> block = stackalloc float[BlockLength];
            while (!abandoned && reader.ReadSamples(block[..Math.Min(BlockLength, samples.Length - decoded)]) is > 0 and int read)
            {
                Append(block[..read]);
            }
        }
        catch (Exception error) when (error is InvalidDataException || DataFolder.IsFileError(error))
        {
            Log.Error(error);
        }

        // Whatever a damaged file lacks is silence.
        decoded = samples.Length;
    }

    private void Append(ReadOnlySpan<float> block)
    {
        Span<short> rest = samples.AsSpan(decoded);
        for (int i = 0; i < block.Length; i++)
        {
            rest[i] = (short)MathF.Round(block[i] * short.MaxValue);
        }

        decoded += block.Length;
    }
}
