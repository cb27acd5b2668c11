namespace SevenDawns.Game.Abilities.Skills.Movement;

/// <summary>Collisions hurt enemies more, whoever causes them.</summary>
public sealed class ChikaraCrushSkill() : DamageBonusSkill(SkillEnum.ChikaraCrush, maxLevel: 2)
{
    protected override bool Boosts(Agent? attacker, Agent target, Hit hit) => hit.IsCollision && target is Enemy;
}
