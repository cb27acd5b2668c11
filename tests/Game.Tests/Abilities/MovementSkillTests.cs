/*
 * Tests skills tied to the special move, which swaps the hero with an adjacent enemy, and to
 * turning around. The hero starts on cell 4 facing right, and results are read from cells, status
 * effects and the cooldown after the turn has run.
 */
using static SevenDawns.Game.Tests.Abilities.AbilitySteps;

namespace SevenDawns.Game.Tests.Abilities;

public class MovementSkillTests
{
    [Theory]
    [InlineData(SkillEnum.QuickRecovery, 3, -1)]
    [InlineData(SkillEnum.MamushiMove, 1, 1)]
    public void TheSpecialCooldownChangesWithEachLevel(SkillEnum skill, int maxLevel, int step) =>
        AtEveryLevel(skill, maxLevel, (fight, level) =>
            Assert.Equal(SpecialMove.InitialCooldown + step * level, fight.Player.SpecialMove.Cooldown.Cooldown));

    // The poison has bitten once by the end of the turn.
    [Theory]
    [InlineData(SkillEnum.DamagingMove, 5, 1, false, 0)]
    [InlineData(SkillEnum.CursingMove, 1, 0, true, 0)]
    [InlineData(SkillEnum.MamushiMove, 1, 1, false, 2)]
    public void TheSpecialMoveActsOnItsTarget(SkillEnum skill, int maxLevel, int damagePerLevel, bool cursed, int poison) =>
        AtEveryLevel(skill, maxLevel, (fight, level) =>
        {
            // The hero moves from 4 to 5, so the enemy that stood on 5 is now found on 4.
            Enemy swapped = fight.Frozen(Dir.Left, 5).Move(Dir.Right).EnemyAt(4);
            Assert.Equal(damagePerLevel * level, swapped.Lost());
            Assert.Equal((cursed, poison), (swapped.AgentStats.curse, swapped.AgentStats.poison));
        });

    [Fact]
    public void TwoWayMoveOpensTheWayBackToHeroesThatLackIt()
    {
        using Fight fight = Middle().Frozen(Dir.Right, 3);
        // The enemy stands behind the hero, so the move fails until the skill is learned.
        Assert.Equal(4, fight.Move(Dir.Left).Player.Cell.IndexInGrid);
        Assert.Equal(3, fight.Learn(SkillEnum.TwoWayMove).Move(Dir.Left).Player.Cell.IndexInGrid);
        Assert.False(new TwoWayMoveSkill().CompatibleWithHero(new ChainMasterHero()));
    }

    [Fact]
    public void TwoFacedDancerTurnsForFreeAndCursesOnlyASecondTurnAround()
    {
        using Fight fight = Middle().Learn(SkillEnum.TwoFacedDancer);
        int turns = 0;
        EventsManager.Instance.EndOfCombatTurn.AddListener(() => turns++);

        // The wait separates the first two turns around, so no curse falls; the third shares its
        // combat turn with the second. Only the wait counts as a turn, and three reversals leave
        // the hero facing left.
        Assert.False(fight.TurnAround().Wait().TurnAround().Player.AgentStats.curse);
        Assert.True(fight.TurnAround().Player.AgentStats.curse);
        Assert.Equal((1, Dir.Left), (turns, fight.Player.FacingDir));
    }
}
