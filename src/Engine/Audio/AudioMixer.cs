namespace SevenDawns.Engine.Audio;

/// <summary>
/// Sums the playing clips through their groups' faders and a limiter. A host with a sound device sets
/// <see cref="HasDevice"/> and pulls with <see cref="Mix"/>; otherwise clips run silently on the frame clock. Main thread only.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>A fader at or below this is shut.</summary>
    public const float SilentDecibels = -80;

    private const int BlockLength = 512 * Channels;

    private readonly List<Voice> voices = [];
    private readonly float[] decibels = new float[Enum.GetValues<AudioGroup>().Length];
    private readonly SmoothedGain[] gains = new SmoothedGain[Enum.GetValues<AudioGroup>().Length];
    private readonly float[] bus = new float[BlockLength];
    private readonly float[] scratch = new float[BlockLength];
    private readonly Muffler muffler = new();
    private readonly Limiter limiter = new();

    /// <summary>The mixer that the game plays into and the host listens to.</summary>
    public static AudioMixer Main { get; } = new();

    /// <summary>Set by a host that calls <see cref="Mix"/>, before anything plays: its pace then drives the clips.</summary>
    public bool HasDevice { get; set; }

    /// <summary>The state last asked for.</summary>
    public AudioMixerSnapshot Snapshot { get; private set; } = AudioMixerSnapshot.Unpaused;

    /// <summary>Raised whenever a source starts a clip.</summary>
    public event Action<AudioClip>? ClipStarted;

    /// <summary>A group's fader, in decibels.</summary>
    public float this[AudioGroup group]
    {
        get => decibels[(int)group];
        set => decibels[(int)group] = value;
    }

    /// <summary>Glides to a snapshot over some seconds of real time.</summary>
    public void TransitionTo(AudioMixerSnapshot snapshot, float seconds)
    {
        Snapshot = snapshot;
        muffler.GlideTo(snapshot.Muffling, seconds);
    }

    /// <summary>Fills a buffer of any length with the next samples, left and right interleaved.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        for (int start = 0; start < stereo.Length; start += BlockLength)
        {
            Span<float> block = stereo.Slice(start, Math.Min(BlockLength, stereo.Length - start));
            AddGroup(AudioGroup.Music, block);
            muffler.Apply(block);
            AddGroup(AudioGroup.SoundEffects, block);
            limiter.Apply(block);
        }

        DropSpentVoices();
    }

    /// <summary>Called once a frame with the real time step. Without a device, this is what makes clips end.</summary>
    public void Advance(float seconds)
    {
        if (HasDevice)
        {
            return;
        }

        foreach (Voice voice in voices)
        {
            voice.Skip((int)MathF.Round(seconds * SampleRate));
        }

        DropSpentVoices();
    }

    internal void Add(Voice voice)
    {
        voices.Add(voice);
        ClipStarted?.Invoke(voice.Clip);
    }

    internal void Stop(AudioSource source)
    {
        foreach (Voice voice in voices.Where(voice => voice.Source == source))
        {
            voice.Stop();
        }
    }

    private void AddGroup(AudioGroup group, Span<float> block)
    {
        Span<float> sum = bus.AsSpan(0, block.Length);
        sum.Clear();
        foreach (Voice voice in voices)
        {
            if (voice.Source.Group == group)
            {
                voice.AddTo(sum, scratch);
            }
        }

        float target = GainOf(group) * GainOf(AudioGroup.Master);
        for (int i = 0; i < block.Length; i += Channels)
        {
            float gain = gains[(int)group].StepTowards(target);
            block[i] += sum[i] * gain;
            block[i + 1] += sum[i + 1] * gain;
        }
    }

    private float GainOf(AudioGroup group) => this[group] <= SilentDecibels ? 0 : MathF.Pow(10, this[group] / 20);

    private void DropSpentVoices()
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].IsSpent)
            {
                voices[i].Close();
                voices.RemoveAt(i);
            }
        }
    }
}
