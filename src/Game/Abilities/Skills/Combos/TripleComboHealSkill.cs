/*
 * Checks KillStreak, since the combo event alone is not enough: a streak of 2 does nothing, while
 * 3, 4 and so on give 1 health each time.
 */
namespace SevenDawns.Game.Abilities.Skills.Combos;

/// <summary>The third and every further kill of a turn heals.</summary>
public sealed class TripleComboHealSkill() : ComboSkill(SkillEnum.TripleComboHeal)
{
    private const int MinStreak = 3;
    private const int Heal = 1;

    protected override void OnComboKill(Enemy victim)
    {
        if (CombatManager.Instance.KillStreak >= MinStreak)
        {
            Hero.AddToHealth(Heal);
            EffectsManager.Instance.CreateInGameEffect("HealEffect", Hero.AgentGraphics.Node);
            InvokeSkillTriggeredEvent();
        }
    }
}
