namespace SevenDawns.Game.Abilities.Potions;

/// <summary>The potion of each kind.</summary>
public static class PotionCatalog
{
    /// <summary>A potion on no node, which can already tell its name, description and price.</summary>
    public static Potion Create(PotionEnum kind) => kind switch
    {
        PotionEnum.Edamame => new HealSmallPotion(),
        PotionEnum.CoolUp => new CoolUpPotion(),
        PotionEnum.MassIce => new FreezeTimePotion(),
        PotionEnum.Shield => new ShieldPotion(),
        PotionEnum.MassCurse => new MassCursePotion(),
        PotionEnum.MassPoison => new PoisonPotion(),
        PotionEnum.D6 => new D6Potion(),
        PotionEnum.RainOfMirrors => new RainOfMirrorsPotion(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
