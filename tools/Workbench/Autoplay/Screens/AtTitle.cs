using SevenDawns.Workbench.Autoplay.Devices;
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Autoplay.Screens;

/// <summary>Continues the stored run if there is one, and else starts a new one.</summary>
public sealed class AtTitle(Driver driver) : IScreen
{
    private const float FadeSeconds = 1;

    public bool IsUp => SceneCatalog.Current == SceneNames.TitleScreen;

    public void Play()
    {
        driver.Game.RunFor(FadeSeconds);

        // Only the first visit since launch asks for a press.
        if (Stage.FindAll<PressAnyKey>().Count > 0)
        {
            driver.PressAnyKey();
            driver.Game.RunFor(FadeSeconds);
        }

        List<OptionsMenuItem> items = MenuHands.Items;
        driver.Choose(items.Find(item => item is ContinueRunMenuItem) ?? items.First(item => item is NewRunMenuItem));
        driver.Game.RunUntilScene(SceneNames.Combat);
    }
}
