namespace SevenDawns.Engine.Audio;

/// <summary>One clip being played: its position, its gain and, for a long clip, its decoder.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume)
{
    private SmoothedGain gain = new(source.Volume * volume);
    private DecodedAhead? stream;
    private int position;
    private bool stopped;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool Loop { get; set; }

    public bool IsPlaying => !stopped && position < clip.Frames;

    /// <summary>A stopped voice lingers until its gain has run down.</summary>
    public bool IsSpent => position >= clip.Frames || (stopped && gain.Current <= 0);

    public void Stop() => stopped = true;

    /// <summary>Moves on without decoding.</summary>
    public void Skip(int frames)
    {
        position = stopped ? clip.Frames : position + frames;
        if (Loop && !stopped)
        {
            position %= clip.Frames;
        }
    }

    /// <summary>Adds the next stretch of the clip to a stereo bus; <paramref name="scratch"/> is at least as long.</summary>
    public void AddTo(Span<float> bus, Span<float> scratch)
    {
        while (!bus.IsEmpty && !IsSpent)
        {
            int frames = Math.Min(bus.Length / AudioMixer.Channels, clip.Frames - position);
            Add(Read(frames, scratch), bus);
            bus = bus[(frames * AudioMixer.Channels)..];
            position += frames;
            if (position == clip.Frames && Loop)
            {
                position = 0;
            }
        }
    }

    public void Close()
    {
        stream?.Dispose();
        stream = null;
    }

    private ReadOnlySpan<float> Read(int frames, Span<float> scratch)
    {
        if (!clip.IsStreamed)
        {
            return clip.Samples.Slice(position * clip.Channels, frames * clip.Channels);
        }

        stream ??= new DecodedAhead(clip);
        Span<float> samples = scratch[..(frames * clip.Channels)];
        stream.Read(position * clip.Channels, samples);
        return samples;
    }

    private void Add(ReadOnlySpan<float> samples, Span<float> bus)
    {
        float target = stopped ? 0 : source.Volume * volume;
        int right = clip.Channels - 1;
        for (int from = 0, to = 0; from < samples.Length; from += clip.Channels, to += AudioMixer.Channels)
        {
            float level = gain.StepTowards(target);
            bus[to] += samples[from] * level;
            bus[to + 1] += samples[from + right] * level;
        }
    }
}
