/*
 * Binds developer actions to cheats once, at the start. The utilities panel can be toggled from
 * the menu bindings in any scene, while the other cheats are bound only where a combat manager
 * exists. Those that kill enemies wait for a moment between turns, and a key pressed at another
 * time is ignored.
 */
namespace SevenDawns.Game.Services.DevTools;

/// <summary>The cheats and their keys.</summary>
public sealed class DeveloperInput(DevModeInfo devModeInfo, DeveloperUtilsUI developerUtilsUI) : Component
{
    private const int Windfall = 100;

    /// <summary>A turn that is being played must find its enemies and its room where it left them.</summary>
    private static bool BetweenTurns =>
        CombatManager.Instance is { CombatInProgress: true, TurnInProgress: false } && CombatSceneManager.Instance.HeroIsAlive;

    protected override void OnStart()
    {
        Bind(ActionNames.Menu.DevToggleUtilsUI, developerUtilsUI.Toggle);
        // The combat cheats use the manager's instance without checking it, so they must not be
        // bound where there is none.
        if (CombatManager.InstanceOrNull != null)
        {
            Bind(ActionNames.Combat.DevToggleUtilsUI, developerUtilsUI.Toggle);
            Bind(ActionNames.Combat.DevToggleQuickMode, DevToggleQuickMode);
            Bind(ActionNames.Combat.DevNext, DevNext);
            Bind(ActionNames.Combat.DevKillEnemies, DevKillEnemies);
            Bind(ActionNames.Combat.DevHeal, DevHeal);
            Bind(ActionNames.Combat.DevExtraMoney, () => Globals.Coins += Windfall);
            Bind(ActionNames.Combat.DevExtraSkulls, () => Globals.KillCount += Windfall);
            Bind(ActionNames.Combat.DevQuickRestart, DeveloperUtilsUI.Restart);
        }
    }

    /// <summary>
    /// Fires on the Performed phase and drops the callback's argument, so that cheats can be plain
    /// actions.
    /// </summary>
    private static void Bind(string action, Action cheat) =>
        InputManager.Instance.RegisterActionToPlayerInput(action, InputManager.InputActionEnum.Performed, _ => cheat());

    // The tutorial is not a fight that leads on to the next place: skipping it ends it, as its own menu item does.
    private static void DevNext()
    {
        if (CombatSceneManager.Instance.Room is TutorialRoom)
        {
            TutorialRoom.EndTutorial();
        }
        else if (BetweenTurns)
        {
            // Ends the fight directly: the enemies are removed first, so listeners to EndOfCombat
            // run after the kill. No turn is played, unlike in DevKillEnemies.
            CombatManager.Instance.KillEnemies();
            EventsManager.Instance.EndOfCombat.Invoke();
        }
        else if (CombatSceneManager.Instance.Room is RewardRoom { AwaitsChoice: true } room)
        {
            // Reached only when no fight is between turns, and only while the reward is still to
            // be chosen.
            room.SkipButtonPressed();
        }
    }

    private static void DevKillEnemies()
    {
        if (BetweenTurns)
        {
            CombatManager.Instance.KillEnemies();
            // Plays a waiting turn after the kill, leaving it to the normal course of a turn to
            // deal with the empty field.
            CombatManager.Instance.TriggerTurn(ActionEnum.Wait);
        }
    }

    private static void DevHeal()
    {
        if (CombatSceneManager.Instance.HeroIsAlive)
        {
            Globals.Hero.FullHeal();
        }
    }

    private void DevToggleQuickMode()
    {
        Globals.DeveloperUtils.Quick = !Globals.DeveloperUtils.Quick;
        // The overlay shows the switch only when told to.
        devModeInfo.UpdateInfo();
    }
}
