/*
 * Tests skills that raise the damage of a blow, by comparing the health a target lost with the
 * plain values of the tiles played. Targets are frozen enemies with 20 health, which stay in place
 * and do not strike back. Conditions are tried from both sides: one theory meets them at each
 * level, the next misses them narrowly. The remaining tests cover queues of several tiles, adding
 * up of bonuses, their end with the turn, and blows between enemies.
 */
using static SevenDawns.Game.Tests.Abilities.AbilitySteps;

namespace SevenDawns.Game.Tests.Abilities;

public class DamageSkillTests
{
    /// <summary>
    /// The hero attacks from cell 4, the middle of nine. The rows meet the conditions by an enemy
    /// facing away, a distance of four, a single tile in the queue, an adjacent target and the
    /// central cell.
    /// </summary>
    [Theory]
    [InlineData(SkillEnum.BackStabber, 10, AttackEnum.Katana, 5, Dir.Right)]
    [InlineData(SkillEnum.Sniper, 10, AttackEnum.Arrow, 8, Dir.Left)]
    [InlineData(SkillEnum.Monomancer, 1, AttackEnum.Arrow, 6, Dir.Left)]
    [InlineData(SkillEnum.CloseCombat, 1, AttackEnum.Katana, 5, Dir.Left)]
    [InlineData(SkillEnum.CentralDominion, 3, AttackEnum.Arrow, 6, Dir.Left)]
    public void ABlowThatMeetsTheConditionGainsTheLevel(
        SkillEnum skill, int maxLevel, AttackEnum tile, int at, Dir facing) =>
        AtEveryLevel(skill, maxLevel, (fight, level) =>
        {
            fight.Frozen(facing, at).Deck(tile).Queue(tile).Attack();
            Assert.Equal(fight.TileOf(tile).Attack.Value + level, fight.EnemyAt(at).Lost());
        });

    /// <summary>
    /// Each row breaks one condition: the enemy faces the hero, stands three cells away instead of
    /// four, or two tiles are queued instead of one. Both Charge rows start in the wrong place
    /// although the charge carries the hero on. The last three rows have no move before the blow,
    /// or a blow that is the hero's own.
    /// </summary>
    [Theory]
    [InlineData(SkillEnum.BackStabber, 4, 5, AttackEnum.Katana)]
    [InlineData(SkillEnum.Sniper, 4, 7, AttackEnum.Arrow)]
    [InlineData(SkillEnum.Monomancer, 4, 5, AttackEnum.Katana, AttackEnum.Arrow)]
    [InlineData(SkillEnum.CloseCombat, 4, 6, AttackEnum.Arrow)]
    [InlineData(SkillEnum.CloseCombat, 4, 7, AttackEnum.Charge)]
    [InlineData(SkillEnum.CentralDominion, 3, 6, AttackEnum.Arrow)]
    [InlineData(SkillEnum.CentralDominion, 2, 5, AttackEnum.Charge)]
    [InlineData(SkillEnum.DynamicBoost, 4, 5, AttackEnum.Katana)]
    [InlineData(SkillEnum.UnfriendlyFire, 4, 5, AttackEnum.Katana)]
    [InlineData(SkillEnum.ChikaraCrush, 4, 5, AttackEnum.Katana)]
    public void ABlowThatJustMissesItGainsNothing(SkillEnum skill, int from, int at, params AttackEnum[] tiles)
    {
        using Fight fight = Middle().Hero(from).Learn(skill).Frozen(Dir.Left, at).Deck(tiles).Queue(tiles).Attack();
        Assert.Equal(tiles.Sum(tile => fight.TileOf(tile).Attack.Value), fight.EnemyAt(at).Lost());
    }

    [Fact]
    public void DynamicBoostAddsToTheTilesAfterAMove() => AtEveryLevel(SkillEnum.DynamicBoost, 5, (fight, level) =>
    {
        AttackEnum[] tiles = [AttackEnum.Charge, AttackEnum.Katana];
        fight.Frozen(Dir.Left, 7).Deck(tiles).Queue(tiles).Attack();
        // Both tiles hit, but the level is added once: the charge is played before any move has
        // happened, and the katana after it.
        Assert.Equal(tiles.Sum(tile => fight.TileOf(tile).Attack.Value) + level, fight.EnemyAt(7).Lost());
    });

    [Fact]
    public void EachTileOfAQueueIsJudgedFromWhereItsOwnPlayBegan()
    {
        using Fight fight = Middle().Learn(SkillEnum.CloseCombat).Frozen(Dir.Left, 7);
        // The dash does no damage, so the loss is the katana's alone. Judged from cell 4, the
        // target at 7 would be three cells away and the bonus would be missing.
        AttackEnum[] tiles = [AttackEnum.Dash, AttackEnum.Katana];
        fight.Deck(tiles).Queue(tiles).Attack();

        // The dash moved the hero, but the katana was swung standing still next to its target.
        Assert.Equal(fight.TileOf(AttackEnum.Katana).Attack.Value + 1, fight.EnemyAt(7).Lost());
    }

    [Fact]
    public void BonusesAddUpAndEachSkillSaysThatItActed()
    {
        using Fight fight = Middle().Learn(SkillEnum.Sniper, 2).Learn(SkillEnum.CentralDominion).Learn(SkillEnum.Monomancer);
        List<SkillEnum> triggered = [];
        EventsManager.Instance.SkillTriggered.AddListener(triggered.Add);

        fight.Frozen(Dir.Left, 8).Deck(AttackEnum.Arrow).Queue(AttackEnum.Arrow).Attack();

        // Sniper gives 2, the other two skills 1 each, which makes 4. The trigger events come in
        // the order in which the skills were learned.
        Assert.Equal(fight.TileOf(AttackEnum.Arrow).Attack.Value + 4, fight.EnemyAt(8).Lost());
        Assert.Equal([SkillEnum.Sniper, SkillEnum.CentralDominion, SkillEnum.Monomancer], triggered);
    }

    [Fact]
    public void BonusesThatATurnArmsEndWithIt()
    {
        using Fight fight = Middle().Learn(SkillEnum.DynamicBoost).Learn(SkillEnum.Monomancer).Frozen(Dir.Left, 7);
        // One charge as the whole queue meets both conditions, a move and a single tile, so both
        // bonuses are armed before the turn ends.
        fight.Deck(AttackEnum.Charge).Queue(AttackEnum.Charge).Attack();
        // Kept in a variable because a bonus would show in the hit's own damage after it was
        // received.
        var hit = new Hit(1);
        fight.EnemyAt(7).ReceiveAttack(hit, fight.Player);
        Assert.Equal(1, hit.Damage);
    }

    [Theory]
    [InlineData(SkillEnum.UnfriendlyFire, 5, false)]
    [InlineData(SkillEnum.ChikaraCrush, 2, true)]
    public void EnemiesHurtEachOtherMoreByAttackOrByCollision(SkillEnum skill, int maxLevel, bool collision) =>
        AtEveryLevel(skill, maxLevel, (fight, level) =>
        {
            Enemy attacker = fight.Frozen(Dir.Left, 5, 6, 7).EnemyAt(6);
            // The same attacker strikes three times. Only the first blow has both the right kind
            // and an enemy as victim, so it does 1 + level; the other kind on cell 7 and the right
            // kind on the hero stay at 1.
            fight.EnemyAt(5).ReceiveAttack(new Hit(1, isCollision: collision), attacker);
            fight.EnemyAt(7).ReceiveAttack(new Hit(1, isCollision: !collision), attacker);
            fight.Player.ReceiveAttack(new Hit(1, isCollision: collision), attacker);
            Assert.Equal((1 + level, 1, 1), (fight.EnemyAt(5).Lost(), fight.EnemyAt(7).Lost(), fight.Player.Lost()));
        });
}
