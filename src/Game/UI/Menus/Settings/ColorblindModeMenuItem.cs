namespace SevenDawns.Game.UI.Menus.Settings;

/// <summary>Whether marks that differ in colour also differ in shape.</summary>
public sealed class ColorblindModeMenuItem() : ToggleMenuItem("Video_ColorblindMode")
{
    protected override bool Value
    {
        get => Globals.Options.colorblindMode;
        set
        {
            Globals.Options.colorblindMode = value;
            EventsManager.InstanceOrNull?.ColorblindModeUpdated.Invoke();
        }
    }
}
