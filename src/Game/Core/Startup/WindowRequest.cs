namespace SevenDawns.Game.Core.Startup;

/// <summary>The window's size as the game last asked for it, and what the desktop made of it.</summary>
public static class WindowRequest
{
    // A window manager may answer a while after the window has been sized. Later changes are the player's own.
    private const double AnswerSeconds = 1;

    private static (IWindow Window, Vector2 Size, bool FullScreen)? asked;
    private static Vector2? refusedWith;
    private static double answerDue;
    private static bool tellInLog;

    /// <summary>
    /// Why the window is not the size last asked for, while it is still the size that the desktop gave in its place; null
    /// when it is, in full screen, and once the player has dragged the window to a size of their own.
    /// </summary>
    public static WindowRefusal? Refusal =>
        asked is (var window, var size, false) && window == Host.Window && refusedWith is { } given && !window.FullScreen
        && window.Size == given
            ? new WindowRefusal(size, given, window.DisplaySize)
            : null;

    /// <summary>Whether a window of this size can be shown whole on the screen, which the window can then fill.</summary>
    public static bool FitsTheScreen(Vector2 size) => size.X <= Host.Window.DisplaySize.X && size.Y <= Host.Window.DisplaySize.Y;

    /// <summary>Asks for a window of this size, which full screen keeps for when it ends.</summary>
    /// <param name="tell">The player asked for it by name, in the terminal, and is told there if it cannot be had.</param>
    public static void Ask(Vector2 size, bool fullScreen, bool tell = false)
    {
        Host.Window.FullScreen = fullScreen;

        // Start-up asks again after every run, and finds the window as the desktop or the player last left it.
        if (asked == (Host.Window, size, fullScreen))
        {
            return;
        }

        (asked, answerDue, tellInLog) = ((Host.Window, size, fullScreen), Time.RealNow + AnswerSeconds, tell);
        Host.Window.Resize((int)size.X, (int)size.Y);
        Watch();
    }

    /// <summary>Takes in the desktop's answer to the last request. Called every frame.</summary>
    public static void Watch()
    {
        if (asked is not var (window, size, fullScreen) || answerDue == 0)
        {
            return;
        }

        refusedWith = fullScreen || window.Size == size ? null : window.Size;
        if (Time.RealNow >= answerDue)
        {
            answerDue = 0;
            if (tellInLog && Refusal is { } refusal)
            {
                Log.Warning(refusal.ToString());
            }
        }
    }

    /// <summary>Forgets what was asked, as at launch.</summary>
    internal static void Reset() => (asked, refusedWith, answerDue, tellInLog) = (null, null, 0, false);
}
