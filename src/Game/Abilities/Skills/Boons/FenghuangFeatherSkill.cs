/*
 * Sets Hero.ReviveUponDeath while it is held; the HeroRevived event makes the skill remove itself,
 * which is how it gets spent.
 */
namespace SevenDawns.Game.Abilities.Skills.Boons;

/// <summary>Brings the hero back from death, once.</summary>
public sealed class FenghuangFeatherSkill() : Skill(SkillEnum.FenghuangFeather)
{
    protected override void OnPickUp()
    {
        Hero.ReviveUponDeath = true;
        Listen(Events.HeroRevived, () => SkillsManager.Instance.RemoveSkill(this));
    }

    protected override void OnRemove() => Hero.ReviveUponDeath = false;
}
