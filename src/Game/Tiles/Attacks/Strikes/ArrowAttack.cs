namespace SevenDawns.Game.Tiles.Attacks.Strikes;

/// <summary>Hits the first agent ahead, at any distance.</summary>
public sealed class ArrowAttack() : MissileAttack(AttackEnum.Arrow, damage: 2, cooldown: 5, "ArrowAttack")
{
    public override void ApplyEffect()
    {
        CreateStreak("ArrowEffect", AgentInRange(Attacker) is { } target ? LengthThrough(target) : StreakLength);
        Strike();
    }
}
