using System.Collections.Concurrent;
using NVorbis;

namespace SevenDawns.Engine.Audio;

/// <summary>A mono or stereo Ogg file at the mixer's rate. Nothing is decoded until it is heard.</summary>
public sealed class AudioClip
{
    /// <summary>Shorter clips are decoded once and kept; longer ones are held only while they play.</summary>
    private const float StreamedFromSeconds = 6;

    private static readonly Dictionary<string, AudioClip> Known = [];

    /// <summary>Clips whose header was read on another thread before they were first asked for, each taken from here once.</summary>
    private static readonly ConcurrentDictionary<string, AudioClip> Ahead = [];

    private readonly string path;
    private float[]? samples;

    /// <summary>Reads the header of the file at a full path.</summary>
    public AudioClip(string path)
    {
        this.path = path;
        using var reader = new VorbisReader(path);
        if (reader.SampleRate != AudioMixer.SampleRate || reader.Channels > AudioMixer.Channels || reader.TotalSamples == 0)
        {
            throw new InvalidDataException($"{path} must hold mono or stereo sound at {AudioMixer.SampleRate} Hz.");
        }

        Channels = reader.Channels;
        Frames = (int)reader.TotalSamples;
    }

    public int Channels { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int Frames { get; }

    public float Seconds => (float)Frames / AudioMixer.SampleRate;

    internal bool IsStreamed => Seconds >= StreamedFromSeconds;

    internal ReadOnlySpan<float> Samples => samples ??= Decode();

    /// <summary>The clip of <c>content/audio/NAME.ogg</c>; the same object every time.</summary>
    public static AudioClip Get(string name)
    {
        if (!Known.TryGetValue(name, out AudioClip? clip))
        {
            Known[name] = clip = Ahead.TryRemove(name, out AudioClip? early) ? early : new AudioClip(PathOf(name));
        }

        return clip;
    }

    /// <summary>
    /// Reads the header of a clip on the calling thread, any thread, so that it is ready when first asked for: finding a long
    /// file's length reads it through to its last page.
    /// </summary>
    public static void ReadAhead(string name) => Ahead.TryAdd(name, new AudioClip(PathOf(name)));

    /// <summary>Whether a clip read ahead is still waiting to be asked for.</summary>
    internal static bool IsWaiting(string name) => Ahead.ContainsKey(name);

    /// <summary>The whole clip, its channels interleaved.</summary>
    public float[] Decode()
    {
        using VorbisReader reader = Open();
        float[] decoded = new float[Frames * Channels];
        reader.ReadSamples(decoded);
        return decoded;
    }

    internal VorbisReader Open() => new(path);

    private static string PathOf(string name) => Content.PathOf($"audio/{name}.ogg");
}
