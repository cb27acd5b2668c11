namespace SevenDawns.Game.UI.Menus.Settings;

/// <summary>A phone's frame rate: smooth, or sparing with the battery.</summary>
public sealed class MobileFPSMenuItem() : CycleMenuItem<int>("Video_MobileFPS", 60, 30)
{
    protected override string Label => Named(Key, $"{Value}");

    protected override int Value
    {
        get => Globals.Options.mobileTargetFrameRate;
        set => Host.Window.TargetFrameRate = Globals.Options.mobileTargetFrameRate = value;
    }
}
