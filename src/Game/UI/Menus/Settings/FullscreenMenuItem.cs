namespace SevenDawns.Game.UI.Menus.Settings;

/// <summary>Full screen or a window.</summary>
public sealed class FullscreenMenuItem() : ToggleMenuItem("Video_FullScreen")
{
    private bool shown;

    protected override bool Value
    {
        get => Host.Window.FullScreen;
        set => Globals.SetResolution(Globals.Options.resolution, value);
    }

    // The desktop takes its time over the change, and can also make it unasked.
    protected override void OnUpdate()
    {
        if (shown != Value)
        {
            shown = Value;
            UpdateState();
        }
    }
}
