/*
 * Keeps the master volume in the options and passes each change to MusicManager.
 */
namespace SevenDawns.Game.UI.Menus.Settings;

/// <summary>The volume of everything.</summary>
public sealed class MasterVolumeMenuItem() : AudioVolumeMenuItem("Audio_Master")
{
    /// <summary>
    /// Read from fresh options, so the default is defined in one place.
    /// </summary>
    protected override int DefaultVolume => new Options().masterVolume;

    protected override int Volume
    {
        get => Globals.Options.masterVolume;
        set
        {
            Globals.Options.masterVolume = value;
            MusicManager.Instance.SetMasterVolume(value);
        }
    }
}
