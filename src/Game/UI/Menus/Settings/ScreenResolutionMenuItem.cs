namespace SevenDawns.Game.UI.Menus.Settings;

/// <summary>
/// The size of the window. It offers the sizes that fit the screen, and shows the size that the window has, which the desktop
/// may have made smaller than asked for, and which full screen replaces with the screen's.
/// </summary>
public sealed class ScreenResolutionMenuItem()
    : CycleMenuItem<Options.Resolution>("Video_Resolution", Enum.GetValues<Options.Resolution>())
{
    private Vector2 shown;

    protected override string Label => Named(Key, $"{(int)Host.Window.Size.X} x {(int)Host.Window.Size.Y}");

    protected override bool HasInteractionEffect => false;

    /// <summary>A screen too small for any of them is offered them all, and the desktop fits the window to it.</summary>
    protected override Options.Resolution[] Ring =>
        Enum.GetValues<Options.Resolution>().Where(size => WindowRequest.FitsTheScreen(Globals.SizeOf(size)!.Value)).ToArray()
            is { Length: > 0 } fitting
            ? fitting
            : Enum.GetValues<Options.Resolution>();

    /// <summary>In a window, the steps go on from the size that is seen; in full screen, from the window's size to come.</summary>
    protected override Options.Resolution Value
    {
        get => Host.Window.FullScreen
            ? Globals.Options.resolution
            : Enum.GetValues<Options.Resolution>().Cast<Options.Resolution?>().FirstOrDefault(size => Fits(size!.Value))
                ?? Globals.Options.resolution;
        set
        {
            Globals.Options.resolution = value;
            Globals.SetResolution(value, Host.Window.FullScreen);
        }
    }

    // The desktop takes its time over a change, and the player may drag the window's edge.
    protected override void OnUpdate()
    {
        if (shown != Host.Window.Size)
        {
            shown = Host.Window.Size;
            UpdateState();
        }
    }

    private static bool Fits(Options.Resolution resolution) => Globals.SizeOf(resolution) == Host.Window.Size;
}
