namespace SevenDawns.Game.UI.Menus.Settings;

/// <summary>Whether heavy blows shake the view.</summary>
public sealed class ScreenShakeMenuItem() : ToggleMenuItem("Video_ScreenShake")
{
    protected override bool Value
    {
        get => Globals.Options.screenShake;
        set => Globals.Options.screenShake = value;
    }
}
