/*
 * Cycles the refresh count through 2, 1 and 0, storing it and applying it to the window.
 */
namespace SevenDawns.Game.UI.Menus.Settings;

/// <summary>How many of the display's refreshes each frame waits for.</summary>
public sealed class VSyncMenuItem() : CycleMenuItem<int>("Video_VSync", 2, 1, 0)
{
    public override string InfoBoxText => TextUitls.ReplaceTags(MenuKit.MenuString("Video_VSync_Info"));

    public override BoxWidth BoxWidth => BoxWidth.Medium;

    /// <summary>
    /// Clamped to the labels 0 to 2: a stored 3 shows the label of 2.
    /// </summary>
    protected override string Label => MenuKit.MenuString($"{Key}_{Math.Clamp(Value, 0, 2)}");

    protected override int Value
    {
        get => Globals.Options.vSyncCount;
        set => Host.Window.VSyncCount = Globals.Options.vSyncCount = value;
    }
}
