using SevenDawns.Workbench.Autoplay;
using SevenDawns.Workbench.Autoplay.Devices;
using SevenDawns.Workbench.Autoplay.Screens;
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Trials;

/// <summary>A sober player sits down at the game as it was left. If there is no way on, that is a timeout.</summary>
public sealed class WayOn(HeadlessGame game, Random chance)
{
    private const int MostTries = 200;

    /// <summary>The key that closes or moves on whatever stands between the player and the game.</summary>
    private static Key? WayBack => SceneCatalog.Current switch
    {
        SceneNames.Diorama or SceneNames.Credits => Key.Space,
        _ when MenuHands.OpenPage is { } page && page.Node.Find<NewRunMenuItem>() == null => Key.Escape,
        _ when MapManager.InstanceOrNull is { Interactable: true, Map.LocationSelectionMode: false } => Key.M,
        _ when Globals.FullInfoMode => Key.I,
        _ => null,
    };

    public void Prove(int steps)
    {
        Autopilot pilot = Journey.Pilot(game, chance);
        for (int step = 0; step < steps; step++)
        {
            // This player uses the mouse, and knows only the usual keys and the usual wheel.
            InputManager.Actions.LoadOverrides("");
            Globals.Options.invertedScroll = Globals.Options.mouseScrollDisabled = false;
            BackOut(pilot);
            if (Pupil.Room is { CurrentStep: not ExitTutorialStep })
            {
                new Pupil(game, Device.Mouse).FinishStep();
            }
            else if (pilot.Screen is AtTitle)
            {
                LeaveTitle();
            }
            else if (pilot.Screen is InCamp)
            {
                LeaveCamp();
            }
            else
            {
                pilot.Screen?.Play();
            }
        }
    }

    private void BackOut(Autopilot pilot)
    {
        for (int tries = 0; tries < MostTries; tries++)
        {
            if (Globals.Options.DiscreteUINavigation)
            {
                TakeTheMouse();
            }

            game.RunFor(1);
            if (WayBack is { } key)
            {
                game.Hands.Press(key);
            }
            else if (SceneLoader.InstanceOrNull is not { IsLeaving: true } && pilot.Screen != null)
            {
                return;
            }
        }

        throw new TimeoutException($"Nothing can be done at {Whereabouts.Now}, where the way back is {WayBack}.");
    }

    private void TakeTheMouse()
    {
        game.Hands.Hover(Camera.Center);
        game.Hands.Click(Camera.Center + Camera.ViewSize * new Vector2(0.49f, 0.3f));
    }

    private void LeaveTitle()
    {
        if (MenuHands.OpenPage == null)
        {
            TakeTheMouse();
            game.RunFor(1);
        }

        List<OptionsMenuItem> items = MenuHands.Items;
        game.Hands.Choose(items.Find(item => item is ContinueRunMenuItem) ?? items.First(item => item is NewRunMenuItem));
        game.RunUntilScene(SceneNames.Combat);
    }

    // The hero on show may be locked; the first never is.
    private void LeaveCamp()
    {
        var camp = new InCamp(new MouseDriver(game), HeroEnum.Wanderer);
        for (int tries = 0; Globals.InCamp; tries++)
        {
            if (tries == MostTries)
            {
                throw new TimeoutException("There is no way out of the camp.");
            }

            game.AwaitCommand();
            if (Globals.Hero.Unlocked && !Globals.Hero.IsDeckUnlocked())
            {
                game.WalkTo(CampRoom.ArchiveCell);
            }

            // In the archive the wheel turns pages.
            game.WalkTo(CampRoom.HeroSelectionCell);
            camp.Play();
        }
    }
}
