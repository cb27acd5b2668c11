/*
 * Checks dangers that act by themselves at later turns: bombs, traps and the corruption that marks
 * cells before striking them. Each is placed straight on the board, then turns are waited out and
 * the row of cells is compared.
 */
using static SevenDawns.Game.Core.Enums.AgentEnums.EnemyEnum;

namespace SevenDawns.Game.Tests.Combat;

public sealed class HazardTests
{
    [Fact]
    public void ABombBlowsAtTheEndOfItsThirdTurnAndSparesNobody()
    {
        using var fight = Fight.On(cells: 5).Hero(at: 0).Enemy(Barricade, at: 2).Enemy(Barricade, at: 3);
        Bomb.Place(3, AttackEffectEnum.None, fight.Player, fight.Cells[1]);

        Assert.Equal("H . 5 5 .", fight.Wait(2).Row);
        // The bomb on cell 1 deals 3 to both neighbours, so the hero drops from 10 to 7 and the
        // enemy from 5 to 2. Cell 3 is out of reach.
        Assert.Equal(("H . 2 5 .", 7), (fight.Wait().Row, fight.Player.AgentStats.HP));
        Assert.Empty(CombatManager.Instance.EndOfTurnTasks);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void ATrapIgnoresTheHeroAndBitesTheFirstEnemyThatLeapsOverIt(int fps)
    {
        using var fight = Fight.On(cells: 9, fps: fps).Hero(at: 3);
        Trap.Place(1, AttackEffectEnum.None, fight.Player, fight.Cells[4]);
        // The hero walks onto the trap unhurt, then is set back to cell 0 so that the Strider has
        // a reason to leap across.
        fight.Settle().Move(Dir.Right).Hero(at: 0).Enemy(Strider, at: 8).Wait(5);
        Assert.Equal(("H 3 . . . . . . .", 10), (fight.Row, fight.Player.AgentStats.HP));

        // The way back crosses the same cell at no cost, so the trap was spent on its first bite.
        Assert.Equal("H . . . . . . . 3", fight.Wait(2).Row);
    }

    [Fact]
    public void CorruptionStrikesEachGroupATurnAfterMarkingItUntilInterrupted()
    {
        using var fight = Fight.On(cells: 5).Hero(at: 4).Enemy(Barricade, at: 0).Enemy(Barricade, at: 1);
        CorruptionAttackCombatTask.InitializeEvenOddEven(1, fight.Room.Grid, fight.EnemyAt(0));

        Assert.Equal(("5 5 . . H", 3), (fight.Wait().Row, Stage.FindAll<CellWarningEffect>().Count));
        // Cells 0, 2 and 4 were marked first. Now cell 0 is struck and cells 1 and 3 are marked,
        // hence two warnings.
        Assert.Equal(("4 5 . . H", 2), (fight.Wait().Row, Stage.FindAll<CellWarningEffect>().Count));
        CombatManager.Instance.InterruptEndOfTurnTask();
        Assert.Equal(("4 5 . . H", 0), (fight.Wait().Row, Stage.FindAll<CellWarningEffect>().Count));
    }

    [Fact]
    public void ARunThatABombEndsTakesNoFurtherStep()
    {
        using var fight = Fight.On(cells: 3).Hero(at: 0);
        Bomb.Place(99, AttackEffectEnum.None, fight.Player, fight.Cells[0]);
        fight.Wait(3);
        // The turn in which the hero died stays open, which keeps a further one from starting.
        Assert.True(CombatManager.Instance.TurnInProgress);
    }
}
