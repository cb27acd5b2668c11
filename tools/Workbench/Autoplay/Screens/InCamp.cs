using SevenDawns.Workbench.Autoplay.Devices;
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Autoplay.Screens;

/// <summary>Walks to the heroes, pages to the one wanted and sets out, on the first day that this hero has not won.</summary>
public sealed class InCamp(Driver driver, HeroEnum hero) : IScreen
{
    private const float LookSeconds = 0.5f;

    public bool IsUp => Globals.InCamp && Runs.AwaitsCommand;

    public void Play()
    {
        CampRoom camp = CampTour.Camp;
        HeroEnum shown = Globals.Hero.HeroEnum;
        driver.Game.RunFor(LookSeconds);
        int steps = CampRoom.HeroSelectionCell - Globals.Hero.Cell.IndexInGrid;
        if (steps != 0)
        {
            driver.Command(steps > 0 ? ActionEnum.MoveRight : ActionEnum.MoveLeft);
        }
        else if (shown != hero)
        {
            driver.PageOn(camp.HeroSelection.NextHeroButton);
            driver.Game.RunUntil(() => Globals.Hero.HeroEnum != shown, awaited: "the next hero");
        }
        else
        {
            driver.Press(camp.GoButton.Button);
            driver.Game.RunUntil(() => !Globals.InCamp, awaited: "the way out of the camp");
        }
    }
}
