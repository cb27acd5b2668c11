/*
 * Covers what changes an agent's health: blows, curse, shield, poison, ice, revival and the
 * shockwave. Each test stages a small board, acts on an agent directly or through a turn, and
 * reads its stats or the row of cells, where a digit is an enemy's health and H the hero. The hero
 * starts with 10 health and a Barricade with 5.
 */
using static SevenDawns.Game.Core.Enums.AgentEnums.EnemyEnum;

namespace SevenDawns.Game.Tests.Combat;

public sealed class DamageTests
{
    /// <summary>
    /// From 5 health, a plain 2 leaves 3, and -3 heals nothing. A curse doubles 2 to 4, leaving 1,
    /// and is spent. A blow of 0, or one the shield takes, keeps the curse. A cursed 4 would deal
    /// 8, but a non-lethal blow stops at 1.
    /// </summary>
    [Theory]
    [InlineData(2, false, false, false, 3, false)]
    [InlineData(-3, false, false, false, 5, false)]
    [InlineData(2, true, false, false, 1, false)]
    [InlineData(0, true, false, false, 5, true)]
    [InlineData(2, true, true, false, 5, true)]
    [InlineData(4, true, false, true, 1, false)]
    public void ABlowPassesCurseMercyAndShield(int damage, bool cursed, bool shielded, bool nonLethal, int hp, bool stillCursed)
    {
        using var fight = Fight.On(cells: 5).Hero(at: 0).Enemy(Barricade, at: 3);
        Enemy target = fight.EnemyAt(3);
        target.AgentStats.curse = cursed;
        target.AgentStats.shield = shielded;

        target.ReceiveAttack(new Hit(damage, isNonLethal: nonLethal), fight.Player);

        // The shield is gone in every row, whether it was used up or never there.
        Assert.Equal((hp, stillCursed, false), (target.AgentStats.HP, target.AgentStats.curse, target.HasShield));
    }

    [Fact]
    public void ABodyTakesNoBlowNoHealingAndNoCell()
    {
        using var fight = Fight.On(cells: 5).Hero(at: 0).Enemy(Ashigaru, at: 2);
        Enemy body = fight.EnemyAt(2);
        int events = 0;
        body.ReceiveAttack(new Hit(9), fight.Player);
        // The listeners join after the killing blow, so the count of 0 speaks only of what is done
        // to the body.
        EventsManager.Instance.EnemyDied.AddListener(_ => events++);
        EventsManager.Instance.PreciseKill.AddListener(_ => events++);

        body.ReceiveAttack(new Hit(0), fight.Player);
        // Leaving a target at 1 health, as a non-lethal blow does, must not bring a body back from
        // 0.
        body.ReceiveAttack(new Hit(1, isNonLethal: true), fight.Player);
        body.Cell = fight.Cells[3];
        body.Pushed(Dir.Right, 15);
        fight.Settle();

        Assert.Equal((0, 0, "H . . . ."), (events, body.AgentStats.HP, fight.Row));
        // The body may still slide to the last cell for the eye, while the row shows that it
        // occupies none.
        Assert.Equal(fight.Cells[4].Position, body.Position);
    }

    [Fact]
    public void LosingMaximumHealthCostsItOnlyOnce()
    {
        using var fight = Fight.On(cells: 3);
        fight.Player.AddToMaxHealth(-2);
        Assert.Equal((8, 8), (fight.Player.AgentStats.HP, fight.Player.AgentStats.maxHP));
    }

    [Fact]
    public void PoisonTicksThreeTimesAndIceHoldsFourTurns()
    {
        using var fight = Fight.On(cells: 7).Hero(at: 0).Enemy(Guardian, at: 6).Wait();
        Enemy enemy = fight.EnemyAt(6);
        enemy.ApplyPoisonStatus(GameParams.poisonEffectTurnsDuration);
        enemy.ApplyIceStatus(GameParams.iceEffectTurnsDuration);
        Assert.Single(enemy.Node.FindAll<PoisonEffect>());

        // The last tick takes the poison and its bubbles away.
        fight.Wait(3);
        // After three turns the ice still holds the enemy at Wait, while the poison has run out.
        Assert.Equal((2, ActionEnum.Wait, 0), (enemy.AgentStats.HP, enemy.Action, enemy.AgentStats.poison));
        Assert.Empty(Stage.FindAll<PoisonEffect>());
        fight.Wait();
        // The fourth turn costs no more health, and the enemy acts again.
        Assert.Equal((2, ActionEnum.PlayTile), (enemy.AgentStats.HP, enemy.Action));
    }

    [Fact]
    public void TheHeroRevivesWithHalfItsHealthButNotFromSeppukuAndDiesOnce()
    {
        using var fight = Fight.On(cells: 3);
        int gameOvers = 0;
        EventsManager.Instance.GameOver.AddListener(_ => gameOvers++);
        fight.Player.ReviveUponDeath = true;

        fight.Player.ReceiveAttack(new Hit(99), null);
        // Revival halves the maximum too, from 10 to 5, and does not count as a game over.
        Assert.Equal((5, 5, 0), (fight.Player.AgentStats.HP, fight.Player.AgentStats.maxHP, gameOvers));

        fight.Player.CommitSeppuku();
        fight.Player.ReceiveAttack(new Hit(1), null);
        fight.Player.AddToHealth(-1);
        // The blow and the loss of health after death must not announce the game over a second
        // time.
        Assert.Equal((false, 1), (fight.Player.IsAlive, gameOvers));
    }

    [Fact]
    public void AShockwaveRunsAlongNeighboursAndStopsAtTheHeroAndAtAGap()
    {
        using var fight = Fight.On(cells: 7).Hero(at: 1).With(AttackEnum.Katana, AttackEffectEnum.Shockwave)
            .Enemy(Barricade, at: 0).Enemy(Barricade, at: 2).Enemy(Barricade, at: 3).Enemy(Barricade, at: 4).Enemy(Barricade, at: 6);
        fight.Queue(AttackEnum.Katana).Attack();
        // The struck enemy falls from 5 to 2, and the wave takes 1 from each of the two behind it.
        // The empty cell 5 shields the last enemy, and the hero shields the one at cell 0.
        Assert.Equal("5 H 2 4 4 . 5", fight.Row);
    }
}
