/*
 * Couples a slider to a volume that each subclass stores and applies: UpdateState copies Volume
 * into the slider, and a slider change writes it back.
 */
namespace SevenDawns.Game.UI.Menus.Settings;

/// <summary>A volume. Submitting it mutes it, or brings it back at its default.</summary>
public abstract class AudioVolumeMenuItem(string key) : Base_SliderMenuItem(key, MaxVolume)
{
    private const int MaxVolume = 11;

    protected abstract int Volume { get; set; }

    protected abstract int DefaultVolume { get; }

    protected override void OnSliderValueChange()
    {
        Volume = Slider.Value;
        // Played after the assignment, so a new effects volume is already set.
        SoundEffectsManager.Instance.Play("MenuItemSubmit");
    }

    protected override void OnSubmit()
    {
        // No earlier level is remembered: 7 goes to 0, and 0 goes to DefaultVolume.
        Slider.MoveTo(Slider.Value == 0 ? DefaultVolume : 0);
        InteractionEffect();
    }

    protected override void UpdateState()
    {
        base.UpdateState();
        Slider.Value = Volume;
    }
}
