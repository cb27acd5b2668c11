/*
 * Passes over enemies already cursed, so the random choice can't be wasted on one of them.
 */
namespace SevenDawns.Game.Abilities.Skills.Combos;

/// <summary>A combo kill curses another enemy.</summary>
public sealed class ComboCurseSkill() : ComboSkill(SkillEnum.ComboCurse)
{
    protected override void OnComboKill(Enemy victim) =>
        ActOnRandomEnemy(enemy => !enemy.AgentStats.curse, enemy => enemy.ApplyCurseStatus());
}
