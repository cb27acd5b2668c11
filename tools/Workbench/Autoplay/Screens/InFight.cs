/*
 * Plays one turn of a fight by turning the player's deeds into device input and proving that each
 * took effect. Play lets the scene settle, logs what BoardCheck finds and hands the deeds one by
 * one to Do, which presses through the driver and then runs the game until its own state shows the
 * result. A deed acts on the queue as the earlier deeds left it, so their order matters.
 */
using SevenDawns.Workbench.Autoplay.Devices;
using SevenDawns.Workbench.Autoplay.Players;
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Autoplay.Screens;

/// <summary>Checks the board, asks the player for a turn and carries it out.</summary>
public sealed class InFight(Driver driver, IPlayer player) : IScreen
{
    // The enemies of a new wave are still in their smoke when the turn ends.
    private const float GlanceSeconds = 0.2f;

    public bool IsUp => !Globals.InCamp && Runs.AwaitsCommand && !CombatManager.Instance.SomethingInProgress;

    private static HeroAttackQueue Queue => Globals.Hero.AttackQueue;

    private static int Turns => MetricsManager.Instance.runMetrics.runStats.turns;

    public void Play()
    {
        driver.Game.RunFor(GlanceSeconds);
        // The glance has just run the game, so the state that brought this screen up may have
        // passed.
        if (!IsUp)
        {
            return;
        }

        foreach (string fault in BoardCheck.Faults())
        {
            Log.Error($"On the board, {fault}.");
        }

        foreach (Deed deed in player.Fight())
        {
            Do(deed);
            // The next deed has to wait for the turn that this one may have started; the hero's
            // death also ends the wait.
            driver.Game.RunUntil(() => !CombatManager.Instance.TurnInProgress || !CombatSceneManager.Instance.HeroIsAlive);
        }
    }

    private void Do(Deed deed)
    {
        switch (deed)
        {
            case Deed.Command(var action):
                Command(action);
                break;
            case Deed.Shift(var tile):
                // Picking a tile may put it into the queue or take it out, so success is a change
                // from this earlier state.
                bool wasQueued = Queue.TCC.Tiles.Contains(tile);
                driver.Pick(tile.TileContainer!);
                driver.Game.RunUntil(
                    () => Queue.TCC.Tiles.Contains(tile) != wasQueued || !Runs.AwaitsCommand, awaited: $"{deed}");
                break;
            case Deed.Raise(var slot):
                // The tile itself is remembered because its slot changes: raising slot 0 is done
                // once the same tile is found at index 1.
                Tile raised = Queue.TCC.Tiles[slot];
                driver.Raise(slot);
                driver.Game.RunUntil(() => Queue.TCC.Tiles.IndexOf(raised) == slot + 1, awaited: $"{deed}");
                break;
            case Deed.Drink(var potion):
                driver.Pick(potion);
                driver.Game.RunUntil(() => potion.AlreadyUsed, awaited: $"{deed}");
                break;
        }
    }

    /// <summary>
    /// Turns and facing are read before the input, since the wait looks for a difference. The
    /// facing covers a turn-around that costs no turn.
    /// </summary>
    private void Command(ActionEnum action)
    {
        (int turns, Dir facing) = (Turns, Globals.Hero.FacingDir);
        driver.Command(action);
        driver.Game.RunUntil(
            () => !Runs.AwaitsCommand || Turns != turns || Globals.Hero.FacingDir != facing, awaited: $"the command {action}");
    }
}
