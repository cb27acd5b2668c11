namespace SevenDawns.Game.UI.Menus.Settings;

/// <summary>The size of the window.</summary>
public sealed class ScreenResolutionMenuItem()
    : CycleMenuItem<Options.Resolution>("Video_Resolution", Enum.GetValues<Options.Resolution>())
{
    protected override string Label => Named(Key, $"{Value}".Replace("_", "").Replace("x", " x "));

    protected override bool HasInteractionEffect => false;

    protected override Options.Resolution Value
    {
        get => Globals.Options.resolution;
        set
        {
            Globals.Options.resolution = value;
            Globals.SetResolution(value, Host.Window.FullScreen);
        }
    }
}
