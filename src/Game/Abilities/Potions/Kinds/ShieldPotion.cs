namespace SevenDawns.Game.Abilities.Potions.Kinds;

/// <summary>Shields the hero; outside a fight only if the shield would last until the next.</summary>
public sealed class ShieldPotion() : Potion(PotionEnum.Shield, "Shield")
{
    protected override IReadOnlyList<CombatSceneManager.Mode> AllowedModes =>
        Hero.RemoveShieldWhenExitCombatMode ? InCombat : InCombatAndRewards;

    protected override void Effect() => Hero.AddShield();
}
