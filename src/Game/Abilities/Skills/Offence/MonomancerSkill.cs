/*
 * Notes at the hero's attack whether the queue holds exactly one tile, and boosts the hero's blows
 * until the turn ends.
 */
namespace SevenDawns.Game.Abilities.Skills.Offence;

/// <summary>More damage from a queue of a single tile.</summary>
public sealed class MonomancerSkill() : DamageBonusSkill(SkillEnum.Monomancer)
{
    private bool shouldDealExtraDamage;

    protected override bool Boosts(Agent? attacker, Agent target, Hit hit) => shouldDealExtraDamage && IsHeroBlow(attacker, hit);

    protected override void OnPickUp()
    {
        // Keeps the base class's own pickup work, which this override would otherwise replace.
        base.OnPickUp();
        Listen(Events.HeroAttacks, queue => shouldDealExtraDamage = queue.NTiles == 1);
        Listen(Events.EndOfCombatTurn, () => shouldDealExtraDamage = false);
    }
}
