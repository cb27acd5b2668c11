namespace SevenDawns.Game.Presentation.Audio;

/// <summary>Turns the volume steps of the settings into mixer levels.</summary>
public static class AudioUtils
{
    public const int maxVolume = 11;

    public static void UpdateVolumes(AudioMixer mixer, int? master = null, int? music = null, int? soundEffects = null)
    {
        UpdateIfGiven(AudioGroup.Master, master);
        UpdateIfGiven(AudioGroup.Music, music);
        UpdateIfGiven(AudioGroup.SoundEffects, soundEffects);

        void UpdateIfGiven(AudioGroup group, int? volume)
        {
            if (volume is int step)
            {
                UpdateVolume(mixer, group, step);
            }
        }
    }

    public static void UpdateVolume(AudioMixer mixer, AudioGroup group, int volume) =>
        mixer[group] = VolumeMapping(volume, maxVolume);

    /// <summary>Decibels: silence at step 0, no change at the middle step, and ever smaller increases above it.</summary>
    public static float VolumeMapping(int volume, int maximum)
    {
        // The step comes from a file that the player can edit.
        int step = Math.Clamp(volume, 0, maximum);
        if (step == 0)
        {
            return AudioMixer.SilentDecibels;
        }

        float fraction = MathF.Log10(step + maximum / 2 + maximum / 3) / MathF.Log10(maximum + maximum / 3);
        return AudioMixer.SilentDecibels * (1 - fraction);
    }
}
