/*
 * Gives ActOnRandomEnemy a filter that passes over enemies with more than 1 ice, and the freeze to
 * apply.
 */
namespace SevenDawns.Game.Abilities.Skills.Combos;

/// <summary>A combo kill freezes another enemy.</summary>
public sealed class ChillingComboSkill() : ComboSkill(SkillEnum.ChillingCombo)
{
    protected override void OnComboKill(Enemy victim) =>
        ActOnRandomEnemy(enemy => enemy.AgentStats.ice <= 1, enemy => enemy.ApplyIceStatus(GameParams.iceEffectTurnsDuration));
}
