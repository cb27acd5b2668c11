using SevenDawns.Workbench.Autoplay.Devices;
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Autoplay.Screens;

/// <summary>Sets out from the camp.</summary>
public sealed class InCamp(Driver driver) : IScreen
{
    public bool IsUp => Globals.InCamp && Runs.AwaitsCommand;

    public void Play()
    {
        driver.Press(CampTour.Camp.GoButton.Button);
        driver.Game.RunUntil(() => !Globals.InCamp);
    }
}
