/*
 * Presses the camp button once it accepts a press, then waits until the screen is gone, so that a
 * following run in the same game starts clear of it.
 */
using SevenDawns.Workbench.Autoplay.Devices;

namespace SevenDawns.Workbench.Autoplay.Screens;

/// <summary>Waits for the verdict and leaves for the camp.</summary>
public sealed class AtGameOver(Driver driver) : IScreen
{
    public bool IsUp => CombatSceneManager.InstanceOrNull is { HeroIsAlive: false };

    public void Play()
    {
        GameOverScreen screen = Stage.FindAll<GameOverScreen>()[0];
        driver.Game.RunUntil(() => screen.CampButton.CanBePressed);
        driver.Press(screen.CampButton);
        driver.Game.RunUntil(() => !screen.Exists(), awaited: "the way out of the game-over screen");
    }
}
