namespace SevenDawns.Game.Abilities.Potions.Kinds;

/// <summary>Recharges every tile and the special move.</summary>
public sealed class CoolUpPotion() : Potion(PotionEnum.CoolUp, "CoolUp")
{
    protected override void Effect()
    {
        TilesManager.Instance.RechargeCooldownForDeck();
        Hero.SpecialMove.Cooldown.FullyRecharge();
    }
}
