/*
 * Applies poison for GameParams.poisonEffectTurnsDuration to each enemy in the list that Enemies
 * copies.
 */
namespace SevenDawns.Game.Abilities.Potions.Kinds;

/// <summary>Poisons every enemy.</summary>
public sealed class PoisonPotion() : Potion(PotionEnum.MassPoison, "Poison")
{
    protected override void Effect() => Enemies.ForEach(enemy => enemy.ApplyPoisonStatus(GameParams.poisonEffectTurnsDuration));
}
