/*
 * Checks what tile upgrades change, when they are refused, and how an altar picks them. The Katana
 * helper sets the deck's own Katana to exact numbers, and AssertRefusal compares both the verdict
 * and the reason given to the player. The last two tests look at the pool: which upgrades it hands
 * out for a deck and a location, and how the deck shifts their weights. Tests change tiles in
 * place, but each has a fight of its own.
 */
using static SevenDawns.Game.Core.Enums.TileEnums.TileUpgradeEnum;

namespace SevenDawns.Game.Tests.Tiles;

public sealed class TileUpgradeTests : IDisposable
{
    private readonly Fight fight = Fight.On(cells: 3).Deck(AttackEnum.Katana, AttackEnum.Arrow);

    private static List<Tile> Deck => TilesManager.Instance.Deck;

    public void Dispose() => fight.Dispose();

    /// <summary>
    /// Each row starts from damage 2, cooldown 3 and slots 0/3. Cooldown stops at zero:
    /// Cooldown_m4_Attack_m1 gives 3 - 4, held at 0. Upgrades that add a slot use none themselves,
    /// hence 0/4, while the others fill one, hence 1/3.
    /// </summary>
    [Theory]
    [InlineData(Attack_p1_Cooldown_p1, 3, 4, "1/3", "+1 Damage\n+1 Cooldown")]
    [InlineData(Attack_p1, 3, 3, "1/3", "+1 Damage")]
    [InlineData(Cooldown_m1, 2, 2, "1/3", "-1 Cooldown")]
    [InlineData(Cooldown_m2, 2, 1, "1/3", "-2 Cooldown")]
    [InlineData(Cooldown_m4_Attack_m1, 1, 0, "1/3", "-1 Damage\n-4 Cooldown")]
    [InlineData(Attack_p2_Cooldown_p3, 4, 6, "1/3", "+2 Damage\n+3 Cooldown")]
    [InlineData(UpgradeSlots_p1, 2, 3, "0/4", "+1 Upgrade slot")]
    [InlineData(UpgradeSlots_p1_Cooldown_m1, 2, 2, "0/4", "+1 Upgrade slot\n-1 Cooldown")]
    [InlineData(Shockwave, 2, 4, "1/3", "Shockwave\n+1 Cooldown", AttackEffectEnum.Shockwave)]
    [InlineData(Ice, 2, 6, "1/3", "Ice\n+3 Cooldown", AttackEffectEnum.Ice)]
    [InlineData(Poison, 2, 5, "1/3", "Poison\n+2 Cooldown", AttackEffectEnum.Poison)]
    [InlineData(DoubleStrike, 2, 6, "1/3", "Double Strike\n+3 Cooldown", AttackEffectEnum.DoubleStrike)]
    [InlineData(PerfectStrike, 2, 4, "1/3", "Perfect Strike\n+1 Cooldown", AttackEffectEnum.PerfectStrike)]
    [InlineData(Curse, 2, 5, "1/3", "Curse\n+2 Cooldown", AttackEffectEnum.Curse)]
    [InlineData(FreePlay, 2, 5, "1/3", "Free Play\n+2 Cooldown", AttackEffectEnum.None, TileEffectEnum.FreePlay)]
    public void AnUpgradeDoesWhatItSays(
        TileUpgradeEnum kind,
        int damage,
        int cooldown,
        string slots,
        string says,
        AttackEffectEnum effect = AttackEffectEnum.None,
        TileEffectEnum tileEffect = TileEffectEnum.None)
    {
        TileUpgrade upgrade = TileUpgradeCatalog.Get(kind);
        Tile tile = Katana(damage: 2, cooldown: 3, level: 0, slots: 3);
        Assert.True(upgrade.CanUpgradeTile(tile));

        upgrade.Upgrade(tile);

        TileSaveData after = tile.GetTileSaveData();
        // The charge must move with the cooldown, or a ready tile would stop being ready when
        // upgraded.
        Assert.Equal((damage, damage, cooldown, cooldown), (after.value, after.baseValue, after.cooldown, after.cooldownCharge));
        Assert.Equal((slots, effect, tileEffect), ($"{after.level}/{after.maxLevel}", after.attackEffect, after.tileEffect));
        Assert.Equal(says, TextUitls.StripStringOfRichTextTags(TextUitls.ReplaceTags(upgrade.Description)));
    }

    /// <summary>
    /// Limits are inclusive: Poison adds 2 cooldown, so 6 + 2 = 8 passes and 7 + 2 = 9 is refused;
    /// damage may reach 9. A full tile is reported before its cooldown, as Ice at 8 with 3/3 shows.
    /// Damage -1 stands for a tile without an attack, which can still have its cooldown cut. Adding
    /// a slot works on a full tile, and its cooldown cut does not matter at 0.
    /// </summary>
    [Theory]
    [InlineData(Attack_p1, 2, 3, 3, 3, "NoEmptyLevel")]
    [InlineData(Ice, 2, 8, 3, 3, "NoEmptyLevel")]
    [InlineData(Poison, 2, 7, 0, 3, "MaxCooldown")]
    [InlineData(Poison, 2, 6, 2, 3, null)]
    [InlineData(Attack_p2_Cooldown_p3, 2, 6, 0, 3, "MaxCooldown")]
    [InlineData(Attack_p2_Cooldown_p3, 7, 5, 0, 3, null)]
    [InlineData(Attack_p1, 9, 3, 0, 3, "MaxDamage")]
    [InlineData(Attack_p1, -1, 3, 0, 3, "NoAttack")]
    [InlineData(Cooldown_m1, -1, 3, 0, 3, null)]
    [InlineData(Cooldown_m1, 2, 0, 0, 3, "MinCooldown")]
    [InlineData(Cooldown_m4_Attack_m1, 0, 3, 0, 3, "MinAttack")]
    [InlineData(UpgradeSlots_p1, 2, 3, 0, 8, "MaxLevel")]
    [InlineData(UpgradeSlots_p1_Cooldown_m1, 2, 0, 7, 7, null)]
    public void ATileAtALimitIsRefusedWithTheReason(
        TileUpgradeEnum kind, int damage, int cooldown, int level, int slots, string? reason) =>
        AssertRefusal(reason, kind, Katana(damage, cooldown, level, slots));

    [Fact]
    public void ATileTakesOneEffectOfEachSortAndOnlyThoseThatSuitIt()
    {
        // Four slots and no cooldown leave room for both effects (2/4, cooldown 4), so the
        // refusals below come from the effects and not from a limit.
        Tile tile = Katana(damage: 2, cooldown: 0, level: 0, slots: 4);
        TileUpgradeCatalog.Get(Poison).Upgrade(tile);
        AssertRefusal("HasAttackEffect", Ice, tile);
        AssertRefusal(null, FreePlay, tile);
        TileUpgradeCatalog.Get(FreePlay).Upgrade(tile);
        AssertRefusal("HasTileEffect", FreePlay, tile);
        AssertRefusal("EffectNotCompatible", Poison, fight.With(AttackEnum.TurnAround).TileOf(AttackEnum.TurnAround));
        // The deck is now a single Katana, which may not be sacrificed.
        AssertRefusal("CannotSacrifice", Sacrifice, fight.Deck(AttackEnum.Katana).TileOf(AttackEnum.Katana));
    }

    /// <summary>
    /// Sacrifice and UpgradeSlots_p1 are on offer only in the second row. The first has a smaller
    /// deck with fewer slots used, and the third differs from the second in location alone.
    /// </summary>
    [Theory]
    [InlineData(3, 1, LocationEnum.BambooGrove, false)]
    [InlineData(4, 2, LocationEnum.BambooGrove, true)]
    [InlineData(4, 2, LocationEnum.DravokCastle, false)]
    public void AnAltarOffersEachFittingUpgradeOnceAndThenItsFallback(
        int tiles, int slotsUsed, LocationEnum location, bool timely)
    {
        fight.Deck([.. Enumerable.Repeat(AttackEnum.Katana, tiles)]);
        Deck[0].Attack.Level = slotsUsed;
        // No cooldown is left to cut once it is set to 0 below. UpgradeSlots_p1_Cooldown_m1 still
        // fits, because its slot is worth having.
        TileUpgradeEnum[] unfit = [None, Cooldown_m1, Cooldown_m2];
        TileUpgradeEnum[] untimely = timely ? [] : [Sacrifice, UpgradeSlots_p1];
        Deck.ForEach(tile => tile.Attack.Cooldown = 0);
        TileUpgradeEnum[] fitting = [.. Enum.GetValues<TileUpgradeEnum>().Except(unfit).Except(untimely)];
        var pool = new TileUpgradePool(Deck);

        // Draws as many upgrades as are expected and sorts them, since they come in random order.
        // A repeat or an unfit one would break the match.
        Assert.Equal(fitting, fitting.Select(_ => pool.GetNextRandomUpgrade(location).TileUpgradeEnum).Order());
        Assert.Same(TileUpgradePool.FallbackTileUpgrade, pool.GetNextRandomUpgrade(location));
    }

    [Fact]
    public void FullTilesMakeSlotsLikelierAndAnEffectAlreadyHeldRarer()
    {
        fight.With(AttackEnum.Katana, AttackEffectEnum.Ice).With(AttackEnum.Arrow, AttackEffectEnum.Ice);
        // The slice is a new list of the same tiles, so this fills three of the deck's four.
        Deck[..3].ForEach(tile => tile.Attack.Level = tile.Attack.MaxLevel);

        Assert.Equal(1, TileUpgradePool.Weight(TileUpgradeCatalog.Get(UpgradeSlots_p1), Deck), precision: 4);
        // Two tiles hold Ice, which cuts its weight to a ninth of the 0.1 that the unheld Poison
        // has.
        Assert.Equal(0.1 / 9, TileUpgradePool.Weight(TileUpgradeCatalog.Get(Ice), Deck), precision: 4);
        Assert.Equal(0.1, TileUpgradePool.Weight(TileUpgradeCatalog.Get(Poison), Deck), precision: 4);
    }

    /// <summary>
    /// A null reason means that the upgrade must be allowed.
    /// </summary>
    private static void AssertRefusal(string? reason, TileUpgradeEnum kind, Tile tile)
    {
        TileUpgrade upgrade = TileUpgradeCatalog.Get(kind);
        Assert.Equal(reason == null, upgrade.CanUpgradeTile(tile));
        if (reason != null)
        {
            string text = LocalizationUtils.LocalizedString("TileUpgrades", $"CannotUpgrade_{reason}");
            // Only the end is compared, so the message may have other text in front of the reason.
            Assert.EndsWith(text, upgrade.CannotUpgradeText(tile));
        }
    }

    private Tile Katana(int damage, int cooldown, int level, int slots)
    {
        Tile tile = fight.TileOf(AttackEnum.Katana);
        Attack attack = tile.Attack;
        attack.Value = attack.BaseValue = damage;
        (attack.Cooldown, attack.Level, attack.MaxLevel) = (cooldown, level, slots);
        // Has to come after the new cooldown is set, so that the tile is charged up to that value.
        tile.RechargeCooldown();
        return tile;
    }
}
