namespace SevenDawns.Game.UI.Navigation;

/// <summary>Turns the four navigation buttons into steps. The newest press is the direction that is held.</summary>
public sealed class AutorepeatNavigationHandler(Action<int, int> onNavigateAction) : Autorepeater
{
    public (int X, int Y) Held { get; private set; }

    /// <summary>A phase of the button that steps by (x, y). Its release must always get here, or the repeat never ends.</summary>
    public void OnNavigate(int x, int y, ActionEvent context)
    {
        if (context.Performed)
        {
            OnNavigate(x, y);
        }
        else if (context.Canceled)
        {
            OnNavigate(x == 0 ? Held.X : 0, y == 0 ? Held.Y : 0);
        }
    }

    public void OnNavigate(int x, int y)
    {
        if (Held == (x, y))
        {
            return;
        }

        Held = (x, y);
        if (Held == (0, 0))
        {
            StopRepeating();
        }
        else
        {
            StartRepeating(() => onNavigateAction(x, y));
        }
    }
}
