namespace SevenDawns.Workbench.Autoplay.Screens;

/// <summary>A situation in which the game waits for the player.</summary>
public interface IScreen
{
    bool IsUp { get; }

    /// <summary>Does one thing, and sees it take effect. If it never does, that is a <see cref="TimeoutException"/>.</summary>
    void Play();
}
