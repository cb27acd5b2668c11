namespace SevenDawns.Game.Tiles.Attacks.Strikes;

/// <summary>A punch that knocks its target as far back as the row allows.</summary>
public sealed class DragonPunchAttack()
    : KnockbackAttack(AttackEnum.DragonPunch, damage: 1, cooldown: 4, range: [1], "DragonPunch")
{
    protected override bool CanPush(Agent target) => base.CanPush(target) && target is not Hero { IsAlive: false };
}
