namespace SevenDawns.Engine.Audio;

/// <summary>Plays one clip at a time, and any number of overlapping one-shots, into a group of a mixer.</summary>
public sealed class AudioSource(AudioMixer mixer, AudioGroup group)
{
    private Voice? voice;

    public AudioGroup Group => group;

    /// <summary>The clip last given to <see cref="Play"/>.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>A linear gain from 0 to 1 on everything this source plays.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Whether <see cref="Clip"/> is still running; one-shots do not count.</summary>
    public bool IsPlaying => voice is { IsPlaying: true };

    /// <summary>Replaces the current clip. A loop has no gap.</summary>
    public void Play(AudioClip clip, bool loop)
    {
        voice?.Stop();
        Clip = clip;
        voice = new Voice(this, clip, volume: 1) { Loop = loop };
        mixer.Add(voice);
    }

    /// <summary>Plays a clip once, on top of whatever else is sounding.</summary>
    public void PlayOneShot(AudioClip clip, float volume) => mixer.Add(new Voice(this, clip, volume));

    /// <summary>Silences the current clip and all one-shots.</summary>
    public void Stop() => mixer.Stop(this);
}
