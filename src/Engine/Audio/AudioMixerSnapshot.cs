namespace SevenDawns.Engine.Audio;

/// <summary>A state that the mixer glides to, on top of the faders.</summary>
/// <param name="Muffling">How far the music is pushed behind a wall, from 0 to 1.</param>
public sealed record AudioMixerSnapshot(float Muffling)
{
    public static AudioMixerSnapshot Unpaused { get; } = new(0);

    public static AudioMixerSnapshot Paused { get; } = new(1);

    /// <summary>Takes the main mixer to this state over some seconds of real time.</summary>
    public void TransitionTo(float seconds) => AudioMixer.Main.TransitionTo(this, seconds);
}
