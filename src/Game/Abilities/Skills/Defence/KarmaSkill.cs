/*
 * Strikes an Enemy attacker with a clone of its hit, unless the damage is 0. The null attacker
 * means DamageBonusSkill does not take it for the hero's blow.
 */
namespace SevenDawns.Game.Abilities.Skills.Defence;

/// <summary>Whoever hits the hero takes the same blow first.</summary>
public sealed class KarmaSkill() : Skill(SkillEnum.Karma)
{
    protected override void OnPickUp() => Listen(Events.HeroIsHit, blow => Reflect(blow.Hit, blow.Attacker));

    private void Reflect(Hit hit, Agent? attacker)
    {
        if (attacker is Enemy && hit.Damage != 0)
        {
            attacker.ReceiveAttack(hit.Clone(), null);
            Sounds.Play("SpecialHit");
            InvokeSkillTriggeredEvent();
        }
    }
}
