namespace SevenDawns.Game.Abilities.Skills.Movement;

/// <summary>More damage for the rest of a turn in which a tile moved the hero.</summary>
public sealed class DynamicBoostSkill() : DamageBonusSkill(SkillEnum.DynamicBoost, maxLevel: 5)
{
    private bool damageBoost;

    protected override bool Boosts(Agent? attacker, Agent target, Hit hit) => damageBoost && IsHeroBlow(attacker, hit);

    protected override void OnPickUp()
    {
        base.OnPickUp();
        Listen(Events.HeroPerformedMoveAttack, () => damageBoost = true);
        Listen(Events.EndOfCombatTurn, () => damageBoost = false);
    }
}
