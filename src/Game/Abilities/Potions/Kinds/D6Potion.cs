namespace SevenDawns.Game.Abilities.Potions.Kinds;

/// <summary>Rolls again whatever the room holds: the enemies' plans, or its offer.</summary>
public sealed class D6Potion() : Potion(PotionEnum.D6, "D6")
{
    public override bool CanBeUsed => base.CanBeUsed && Offer is null or { CanBeRerolled: true };

    protected override IReadOnlyList<CombatSceneManager.Mode> AllowedModes => InCombatAndRewards;

    private static IRerollableRoom? Offer => CombatSceneManager.Instance.Room as IRerollableRoom;

    protected override void Effect()
    {
        Enemies.ForEach(enemy => enemy.Confuse());
        Offer?.Reroll();
    }
}
