/*
 * Keeps the music volume in the options and passes each change to MusicManager.
 */
namespace SevenDawns.Game.UI.Menus.Settings;

/// <summary>The volume of the music.</summary>
public sealed class MusicVolumeMenuItem() : AudioVolumeMenuItem("Audio_Music")
{
    /// <summary>
    /// Taken from fresh options, not from the player's current ones.
    /// </summary>
    protected override int DefaultVolume => new Options().musicVolume;

    protected override int Volume
    {
        get => Globals.Options.musicVolume;
        set
        {
            Globals.Options.musicVolume = value;
            MusicManager.Instance.SetVolume(value);
        }
    }
}
