namespace SevenDawns.Game.Abilities.Potions;

public sealed partial class PotionsManager
{
    /// <summary>The potion kinds. They share names with <see cref="PickupEnum"/>, but not numbers.</summary>
    public enum PotionEnum
    {
        Edamame = 0,
        CoolUp = 1,
        MassIce = 2,
        Shield = 3,
        MassCurse = 4,
        MassPoison = 5,
        D6 = 6,
        RainOfMirrors = 7,
    }
}
