/*
 * Applies a set of signed deltas to a tile's attack, where a delta of zero leaves that stat alone.
 * RefusalKey is the single source of the rules: CanUpgradeTile accepts a tile when it returns
 * null, and CannotUpgradeText shows the key it returns. Upgrade checks nothing itself, so a caller
 * must ask first.
 */
namespace SevenDawns.Game.Tiles.Upgrades;

/// <summary>Changes a tile's damage, cooldown or number of upgrade slots.</summary>
public sealed class StatsTileUpgrade(
    TileUpgradeEnum tileUpgradeEnum, int attackDelta = 0, int cooldownDelta = 0, int maxLevelDelta = 0, int levelDelta = 1)
    : TileUpgrade(tileUpgradeEnum)
{
    public int AttackDelta => attackDelta;

    public int CooldownDelta => cooldownDelta;

    public int MaxLevelDelta => maxLevelDelta;

    public bool IsMaxLevelOnly => maxLevelDelta != 0 && cooldownDelta == 0 && attackDelta == 0;

    public bool IsCooldownOnly => cooldownDelta != 0 && maxLevelDelta == 0 && attackDelta == 0;

    /// <summary>
    /// Each line ends in a newline and unchanged stats give an empty string, so only the last
    /// newline has to be trimmed.
    /// </summary>
    public override string Description => (
        Line("MaxLevel", maxLevelDelta, good: maxLevelDelta > 0)
        + Line("Damage", attackDelta, good: attackDelta > 0)
        + Line("Cooldown", cooldownDelta, good: cooldownDelta < 0)).TrimEnd('\n');

    public override bool CanUpgradeTile(Tile tile) => RefusalKey(tile.Attack) == null;

    public override string CannotUpgradeText(Tile tile) =>
        RefusalKey(tile.Attack) is { } key ? CannotUpgradeHeader + LocalizedString(key) : "";

    public override void Upgrade(Tile tile)
    {
        Attack attack = tile.Attack;
        attack.Value += attackDelta;
        attack.BaseValue += attackDelta;
        attack.MaxLevel += maxLevelDelta;
        attack.Level += levelDelta;
        // An upgrade that leaves the cooldown alone does not touch the tile's recharge either.
        if (cooldownDelta != 0)
        {
            attack.Cooldown += cooldownDelta;
            tile.RechargeCooldown();
        }

        tile.Graphics.UpdateGraphics();
    }

    // A bare slot is worth nothing while the first ones are still empty, or with no upgrade left to come.
    public override bool CanBeOfferedGivenThisDeck(List<Tile> deck) =>
        base.CanBeOfferedGivenThisDeck(deck)
        && (!IsMaxLevelOnly
            || deck.Sum(tile => tile.Attack.Level) >= GameParams.totalLevelsBeforeOfferingIncreaseMaxLevelTileUpgrade);

    /// <summary>
    /// Only the bare slot upgrade is barred there; one that also lowers the cooldown can still be
    /// offered.
    /// </summary>
    public override bool CanBeOfferedInThisLocation(LocationEnum location) =>
        !IsMaxLevelOnly || location != LocationEnum.DravokCastle;

    /// <summary>
    /// The two-part format writes the sign itself: 2 becomes +2 and -1 becomes -1.
    /// </summary>
    private static string Line(string key, int delta, bool good) => delta == 0
        ? ""
        : FormattableString.Invariant(
            $"[reward_color_{(good ? "good" : "bad")}]{delta:+0;-0} {LocalizedString(key)}[end_color]\n");

    /// <summary>
    /// The first matching reason wins. Levels are compared as they would be afterwards: at 3 of 3,
    /// a normal upgrade gives 4 &gt; 3 and is refused, while a slot upgrade with levelDelta 0 gives
    /// 3 &gt; 4 and passes.
    /// </summary>
    private string? RefusalKey(Attack attack) => attack switch
    {
        _ when attack.Level + levelDelta > attack.MaxLevel + maxLevelDelta => "CannotUpgrade_NoEmptyLevel",
        _ when maxLevelDelta > 0 && attack.MaxLevel + maxLevelDelta > Attack.maxMaxLevel => "CannotUpgrade_MaxLevel",
        _ when IsCooldownOnly && attack.Cooldown <= 0 => "CannotUpgrade_MinCooldown",
        _ when attackDelta != 0 && !attack.HasValue => "CannotUpgrade_NoAttack",
        _ when attack.HasValue && attack.Value + attackDelta < 0 => "CannotUpgrade_MinAttack",
        _ when attackDelta > 0 && attack.Value + attackDelta > Attack.maxValue => "CannotUpgrade_MaxDamage",
        _ when cooldownDelta > 0 && attack.Cooldown + cooldownDelta > Attack.maxCooldown => "CannotUpgrade_MaxCooldown",
        _ => null,
    };
}
