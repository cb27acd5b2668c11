namespace SevenDawns.Game.Tiles.Attacks.Strikes;

/// <summary>A parrying stab: double damage on a target that is about to attack.</summary>
public sealed class SaiAttack() : StrikeAttack(AttackEnum.Sai, damage: 2, cooldown: 5, range: [1], "SaiAttack")
{
    public override bool Begin(Agent attacker)
    {
        Sounds.Play("GenericSwoosh");
        return base.Begin(attacker);
    }

    public override void ApplyEffect()
    {
        if (AgentInRange(Attacker) is not { Action: ActionEnum.Attack })
        {
            Strike();
            return;
        }

        Value *= 2;
        Strike();
        Value /= 2;
        Sounds.Play("SpecialHit");
    }
}
