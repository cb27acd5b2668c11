using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Shots.Scenarios;

public sealed class TutorialScenarios : IScenarioFamily
{
    public IEnumerable<Scenario> Scenarios =>
    [
        EveryStep("tutorial-mouse", Device.Mouse, Globals.Platform.PC),
        EveryStep("tutorial-gamepad", Device.Gamepad, Globals.Platform.PC),
        EveryStep("tutorial-keys", Device.Keyboard, Globals.Platform.PC),
        EveryStep("tutorial-touch", Device.Touch, Globals.Platform.Android),
        new("tutorial-enemy-told", EnemyToldBesideTheSensei),
        new("tutorial-info-button", InfoButtonBesideItsNeighboursBadges) { Platform = Globals.Platform.PC },
        new("tutorial-enemy-queued", EnemyQueuesUnderTheSensei) { Platform = Globals.Platform.PC },
    ];

    // The enemy beside the sensei, with the tile it means to play over its head under his bubble.
    private static void EnemyQueuesUnderTheSensei(Shoot shoot)
    {
        Pupil pupil = new Pupil(shoot.Game.Start(), Device.Keyboard).Enrol();
        pupil.FinishUpTo<PracticeEnemyTutorialStep>();
        shoot.Game.RunFor(3);
        for (int turn = 0; turn < 8 && !CombatManager.Instance.Enemies.Exists(enemy => enemy.AttackQueue.NTiles > 0); turn++)
        {
            pupil.Do(ActionNames.Combat.Wait);
        }

        shoot.Game.RunFor(3);
    }

    // In the lessons the corner's buttons keep their keys' badges under the mouse too, where the info button's box opens.
    private static void InfoButtonBesideItsNeighboursBadges(Shoot shoot)
    {
        new Pupil(shoot.Game.Start(), Device.Mouse).Enrol().FinishUpTo<PracticeEnemyTutorialStep>();
        shoot.Game.RunFor(3);
        shoot.Game.Hands.Hover(Camera.Instance.Node.Require<InfoModeButton>().Position);
        shoot.Game.RunFor(1);
    }

    // An enemy's box, opened in info mode while the sensei speaks beside it.
    private static void EnemyToldBesideTheSensei(Shoot shoot)
    {
        new Pupil(shoot.Game.Start(), Device.Mouse).Enrol().FinishUpTo<PracticeEnemyTutorialStep>();
        shoot.Game.RunFor(3);
        shoot.Game.Hands.Perform(ActionNames.Combat.InfoModeToggle);
        shoot.Game.Hands.Hover(CombatManager.Instance.Enemies[0].Position + Px(0, 16));
        shoot.Game.RunFor(1);
    }

    private static Scenario EveryStep(string name, Device device, Globals.Platform platform) =>
        new(name, shoot => EveryStep(shoot, device)) { Platform = platform };

    private static void EveryStep(Shoot shoot, Device device)
    {
        Pupil pupil = new Pupil(shoot.Game.Start(), device).Enrol();
        for (int step = 1; Pupil.Room!.CurrentStep is not ExitTutorialStep; step++)
        {
            // Long enough for the sensei to have had his say.
            shoot.Game.RunFor(14);
            shoot.Snap($"{step:00}");
            if (Pupil.Room.NextStepTriggerCell == null)
            {
                pupil.Practise();
                shoot.Game.RunFor(1);
                shoot.Snap($"{step:00}-done");
            }

            pupil.FinishStep();
        }
    }
}
