/*
 * Keeps the effects volume in the options and passes each change to SoundEffectsManager.
 */
namespace SevenDawns.Game.UI.Menus.Settings;

/// <summary>The volume of the sound effects.</summary>
public sealed class SoundEffectsVolumeMenuItem() : AudioVolumeMenuItem("Audio_SoundEffects")
{
    protected override int DefaultVolume => new Options().soundEffectsVolume;

    protected override int Volume
    {
        get => Globals.Options.soundEffectsVolume;
        set
        {
            Globals.Options.soundEffectsVolume = value;
            // Applied at once, so the sound that the base class plays next follows the new volume.
            SoundEffectsManager.Instance.SetVolume(value);
        }
    }
}
