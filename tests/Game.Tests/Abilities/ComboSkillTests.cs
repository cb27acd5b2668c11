/*
 * Tests skills that reward several kills or potions in one turn, along with wave curses and faster
 * recharging. A fight starts with the hero on cell 4 of 9, learns its skills, and is then driven
 * by kills, potions or turns, or by raising a game event directly. Skills, potions and events live
 * in shared managers, so a fight must exist before they are used, and listeners are added before
 * the action they watch.
 */
using static SevenDawns.Game.Tests.Abilities.AbilitySteps;

namespace SevenDawns.Game.Tests.Abilities;

public class ComboSkillTests
{
    [Fact]
    public void ComboKillsCurseAndFreezeOneMoreSurvivorEachAndHealFromTheThird()
    {
        using Fight fight = Crowd(0, 1, 2, 6, 7).Learn(SkillEnum.ComboCurse).Learn(SkillEnum.ChillingCombo);
        fight.Learn(SkillEnum.TripleComboHeal).Player.AddToHealth(-5);

        // The kills share one turn. The first does nothing, the second curses and freezes one
        // survivor, and the third does so again and heals one of the five lost points.
        Assert.Equal((0, 0, 5), Tally(fight.Kill(0)));
        Assert.Equal((1, 1, 5), Tally(fight.Kill(1)));
        // The victim must carry neither effect, or its death would lower the tally. With 2, 6 and
        // 7 left after the second kill, at least one is untouched, and the last two end up both
        // cursed and frozen.
        Assert.Equal((2, 2, 4), Tally(fight.Kill(fight.Enemies.First(IsUntouched).Cell.IndexInGrid)));

        static bool IsUntouched(Enemy enemy) => enemy.AgentStats is { curse: false, ice: 0 };

        static (int Cursed, int Frozen, int Lost) Tally(Fight fight) => (
            fight.Enemies.Count(enemy => enemy.AgentStats.curse),
            fight.Enemies.Count(enemy => enemy.AgentStats.ice == 4),
            fight.Player.Lost());
    }

    /// <summary>
    /// ComboCoin pays for each of the 200 kills but nothing for a summoned enemy, while ComboBoon
    /// pays for summoned ones too. Its 25 to 55 drops accept a rate between 12.5% and 27.5%.
    /// </summary>
    [Theory]
    [InlineData(SkillEnum.ComboCoin, false, 200, 200)]
    [InlineData(SkillEnum.ComboCoin, true, 0, 0)]
    [InlineData(SkillEnum.ComboBoon, true, 25, 55)]
    public void TwoHundredComboKillsDrop(SkillEnum skill, bool summoned, int least, int most)
    {
        using Fight fight = Crowd(0).Learn(skill);
        fight.EnemyAt(0).Summoned = summoned;
        for (int i = 0; i < 200; i++)
        {
            // Raising the event leaves the enemy alive, so one enemy can stand for all 200 kills.
            EventsManager.Instance.ComboKill.Invoke(fight.EnemyAt(0));
        }

        Assert.InRange(fight.Room.Pickups.Count, least, most);
        Assert.All(fight.Room.Pickups, pickup =>
            Assert.True(skill == SkillEnum.ComboCoin ? pickup is CoinPickup : pickup.PickupEnum >= PickupEnum.MassCurse));
    }

    [Fact]
    public void ComboRechargeRefundsFourStepsALevel() => AtEveryLevel(SkillEnum.ComboRecharge, 2, (fight, level) =>
    {
        Tile swirl = fight.Deck(AttackEnum.Swirl).TileOf(AttackEnum.Swirl);
        // A cooldown of 8 leaves room for the largest refund, 4 * 2. The full charge lets the tile
        // be queued, and the attack spends it, so what is found afterwards is the refund alone.
        swirl.Attack.Cooldown = swirl.CooldownCharge = 8;
        TwoWeakNeighbours(fight.Queue(AttackEnum.Swirl)).Attack();
        Assert.Equal(4 * level, swirl.CooldownCharge);
    });

    [Fact]
    public void KobushiComboRechargesTheHand()
    {
        using Fight fight = Middle().Learn(SkillEnum.KobushiCombo).Deck(AttackEnum.Swirl, AttackEnum.Arrow);
        // The arrow is emptied after the swirl is queued and is not played itself, so a full
        // charge can come only from the double kill.
        fight.Queue(AttackEnum.Swirl).TileOf(AttackEnum.Arrow).CooldownCharge = 0;
        TwoWeakNeighbours(fight).Attack();
        Assert.True(fight.TileOf(AttackEnum.Arrow) is { FullyCharged: true, Interactable: true });
    }

    [Fact]
    public void ComboDealPaysForEverySecondPotionOfOneTurn()
    {
        using Fight fight = Middle().Learn(SkillEnum.ComboDeal);
        int drops = 0;
        EventsManager.Instance.PickupCreated.AddListener(pickup => drops += pickup is PotionPickup ? 1 : 0);

        // The wait splits the first two potions between turns, so neither is a second one. The
        // next drink shares its turn with the second and makes the one drop, which the hero has
        // picked up two seconds later.
        fight.Carry(PotionEnum.Shield, PotionEnum.Shield, PotionEnum.Shield).Drink().Wait().Drink();
        Assert.Equal(0, drops);
        fight.Drink().Game.RunFor(2);
        Assert.Equal((1, 1), (drops, PotionsManager.Instance.NPotions));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void OddCurseCursesOneNewcomerOfEveryOtherWave(int wave, int cursed)
    {
        using Fight fight = Crowd(0, 1, 2).Learn(SkillEnum.OddCurse);
        // Marks cell 0 as an old enemy, leaving two newcomers. Waves 0 and 2 must curse exactly
        // one of those, wave 1 none.
        fight.EnemyAt(0).FirstTurn = false;
        EventsManager.Instance.NewWaveInWaveRoom.Invoke(wave);
        Assert.Equal(cursed, fight.Enemies.Count(enemy => enemy.AgentStats.curse && enemy.FirstTurn));
    }

    [Fact]
    public void MindfulnessDoublesWhatAWaitRecharges()
    {
        using Fight fight = Middle().Learn(SkillEnum.Mindfulness).Deck(AttackEnum.Arrow);
        fight.TileOf(AttackEnum.Arrow).CooldownCharge = fight.Player.SpecialMove.Cooldown.Charge = 0;
        fight.Wait();
        Assert.Equal((2, 2), (fight.TileOf(AttackEnum.Arrow).CooldownCharge, fight.Player.SpecialMove.Cooldown.Charge));
    }

    /// <summary>
    /// Cell 4 must not be among the cells, since the hero stands there.
    /// </summary>
    private static Fight Crowd(params int[] cells) =>
        cells.Aggregate(Middle(), (fight, cell) => fight.Enemy(EnemyEnum.Ashigaru, cell));

    private static Fight TwoWeakNeighbours(Fight fight) =>
        fight.Enemy(EnemyEnum.Ashigaru, 3, hp: 1).Enemy(EnemyEnum.Ashigaru, 5, hp: 1);
}
