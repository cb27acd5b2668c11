/*
 * Tests skills that change the hero's health, shield him or answer a hit. Most tests hit or heal
 * the hero directly and read the result at once; others go through whole turns, a potion or the
 * start of combat. Losses are measured against the current maximum, so a skill that lowers the
 * maximum does not itself count as damage. Skills act when learned or through later events, which
 * makes the order of set-up and Learn matter.
 */
using static SevenDawns.Game.Tests.Abilities.AbilitySteps;

namespace SevenDawns.Game.Tests.Abilities;

public class DefenceSkillTests
{
    [Fact]
    public void HealthyAddsTwoFullPipsALevel() => AtEveryLevel(SkillEnum.Healthy, 10, (fight, level) =>
        Assert.Equal((10 + 2 * level, 0), (fight.Player.AgentStats.maxHP, fight.Player.Lost())));

    /// <summary>
    /// Fortress takes 2 and IronSkin 3 from the maximum, with a floor of 1: 10 - 3 = 7, but 3 - 3
    /// becomes 1. The starting maximum must be set before the skill is learned, as the cost falls
    /// due then.
    /// </summary>
    [Theory]
    [InlineData(SkillEnum.Fortress, 10, 8)]
    [InlineData(SkillEnum.Fortress, 2, 1)]
    [InlineData(SkillEnum.IronSkin, 10, 7)]
    [InlineData(SkillEnum.IronSkin, 3, 1)]
    public void SomeSkillsCostMaximumHealthButNeverTheLastPoint(SkillEnum skill, int before, int after)
    {
        using Fight fight = Middle();
        fight.Player.SetMaxHealth(before);
        fight.Learn(skill);
        Assert.Equal((after, after), (fight.Player.AgentStats.maxHP, fight.Player.AgentStats.HP));
    }

    /// <summary>
    /// IronSkin turns 2 damage into 1 but leaves 1 as it is. In the shielded rows the shield takes
    /// the blow, and with no health lost the skill does not answer: no damage back, no new shield,
    /// no ice.
    /// </summary>
    [Theory]
    [InlineData(SkillEnum.IronSkin, false, 1, 1, 0, false, 0)]
    [InlineData(SkillEnum.IronSkin, false, 2, 1, 0, false, 0)]
    [InlineData(SkillEnum.Karma, false, 3, 3, 3, false, 0)]
    [InlineData(SkillEnum.Karma, true, 3, 0, 0, false, 0)]
    [InlineData(SkillEnum.ReactiveShield, false, 2, 2, 0, true, 0)]
    [InlineData(SkillEnum.ReactiveShield, true, 2, 0, 0, false, 0)]
    [InlineData(SkillEnum.ChillingBlood, false, 2, 2, 0, false, 4)]
    [InlineData(SkillEnum.ChillingBlood, true, 2, 0, 0, false, 0)]
    public void AHitOnTheHero(
        SkillEnum skill, bool shielded, int damage, int heroLost, int enemyLost, bool shieldAfter, int ice)
    {
        using Fight fight = Middle().Learn(skill).Enemy(EnemyEnum.Ashigaru, 5, hp: Sturdy);
        (Hero hero, Enemy enemy) = (fight.Player, fight.EnemyAt(5));
        if (shielded)
        {
            hero.AddShield();
        }

        hero.ReceiveAttack(new Hit(damage), enemy);
        Assert.Equal((heroLost, enemyLost, shieldAfter, ice), (hero.Lost(), enemy.Lost(), hero.HasShield, enemy.AgentStats.ice));
    }

    [Theory]
    [InlineData(SkillEnum.Karma)]
    [InlineData(SkillEnum.ChillingBlood)]
    public void TheTurnEndsAlthoughTheAttackerIsKilledOrFrozenInMidBlow(SkillEnum skill)
    {
        using Fight fight = Middle().Learn(skill).Enemy(EnemyEnum.Ashigaru, 5, hp: 1);
        // The enemy needs some turns to strike, so the hero waits until he is hurt, six turns at
        // most. The check after the loop catches a run in which no blow fell.
        for (int turn = 0; turn < 6 && fight.Player.Lost() == 0; turn++)
        {
            fight.Wait();
        }

        Assert.NotEqual(0, fight.Player.Lost());
        // Karma kills the enemy and leaves the list empty, which passes too; with ChillingBlood
        // the enemy lives on and must be frozen. The move after it shows that the next turn can be
        // played.
        Assert.DoesNotContain(fight.Enemies, enemy => enemy.AgentStats.ice == 0);
        Assert.Equal(3, fight.Move(Dir.Left).Player.Cell.IndexInGrid);
    }

    /// <summary>
    /// Edamame heals 3. With 2 missing, one point is left over and becomes a shield; with 3
    /// missing, nothing is.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void OverflowGuardNeedsHealingToSpare(int missing, bool shield)
    {
        using Fight fight = Middle().Learn(SkillEnum.OverflowGuard);
        fight.Player.AddToHealth(-missing);
        Assert.Equal(shield, fight.Carry(PotionEnum.Edamame).Drink().Player.HasShield);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void FortressShieldsANewFightButNotAContinuedOne(bool continued, bool shield)
    {
        using Fight fight = Middle().Learn(SkillEnum.Fortress);
        fight.Room.RoomWasLoadedFromSaveData = continued;
        CombatManager.Instance.BeginCombat();
        Assert.Equal(shield, fight.Player.HasShield);
    }

    [Fact]
    public void TheFeatherRevivesOnceAtHalfTheMaximum()
    {
        using Fight fight = Middle().Learn(SkillEnum.FenghuangFeather);
        fight.Player.SetMaxHealth(9);

        fight.Player.ReceiveAttack(new Hit(99), null);
        // Half of 9 is rounded up, so both maximum and health are 5. The tuple is read from left
        // to right, so Settle has finished the revival before either number is taken.
        Assert.Equal((5, 5), (fight.Settle().Player.AgentStats.maxHP, fight.Player.AgentStats.HP));
        // The feather was the one skill held, so an empty container means it is used up and the
        // second deadly hit must kill.
        Assert.Empty(SkillsManager.Instance.SkillsIconsContainer.Targets);

        fight.Player.ReceiveAttack(new Hit(99), null);
        Assert.False(fight.Player.IsAlive);
    }
}
