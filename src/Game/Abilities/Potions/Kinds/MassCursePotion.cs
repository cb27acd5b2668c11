/*
 * Calls ApplyCurseStatus, which takes no duration here, on each enemy in the copied list.
 */
namespace SevenDawns.Game.Abilities.Potions.Kinds;

/// <summary>Curses every enemy.</summary>
public sealed class MassCursePotion() : Potion(PotionEnum.MassCurse, "Curse")
{
    protected override void Effect() => Enemies.ForEach(enemy => enemy.ApplyCurseStatus());
}
