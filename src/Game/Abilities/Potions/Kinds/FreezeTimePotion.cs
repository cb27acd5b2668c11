/*
 * Applies ice for GameParams.iceEffectTurnsDuration to each enemy in the list that Enemies copies.
 */
namespace SevenDawns.Game.Abilities.Potions.Kinds;

/// <summary>Freezes every enemy.</summary>
public sealed class FreezeTimePotion() : Potion(PotionEnum.MassIce, "Ice")
{
    protected override void Effect() => Enemies.ForEach(enemy => enemy.ApplyIceStatus(GameParams.iceEffectTurnsDuration));
}
