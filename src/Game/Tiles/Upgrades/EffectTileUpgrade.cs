namespace SevenDawns.Game.Tiles.Upgrades;

/// <summary>An enchantment. It takes an upgrade slot and lengthens the cooldown.</summary>
public abstract class EffectTileUpgrade(TileUpgradeEnum tileUpgradeEnum, int cooldownDelta) : TileUpgrade(tileUpgradeEnum)
{
    public int CooldownDelta => cooldownDelta;

    public override string Description => $"{Name}\n[reward_color_bad]+{cooldownDelta} {LocalizedString("Cooldown")}[end_color]";

    protected abstract string Name { get; }

    public override bool CanUpgradeTile(Tile tile) => RefusalKey(tile.Attack) == null;

    public override string CannotUpgradeText(Tile tile) =>
        RefusalKey(tile.Attack) is { } key ? CannotUpgradeHeader + LocalizedString(key) : "";

    public override void Upgrade(Tile tile)
    {
        Enchant(tile.Attack);
        tile.Attack.Cooldown += cooldownDelta;
        tile.Attack.Level++;
        tile.RechargeCooldown();
        tile.Graphics.UpdateGraphics();
    }

    protected abstract void Enchant(Attack attack);

    /// <summary>The key of the reason why this very enchantment does not suit the attack, if there is one.</summary>
    protected abstract string? ConflictKey(Attack attack);

    private string? RefusalKey(Attack attack) => attack switch
    {
        _ when attack.Level >= attack.MaxLevel => "CannotUpgrade_NoEmptyLevel",
        _ when ConflictKey(attack) is { } conflict => conflict,
        _ when attack.Cooldown + cooldownDelta > Attack.maxCooldown => "CannotUpgrade_MaxCooldown",
        _ => null,
    };
}
