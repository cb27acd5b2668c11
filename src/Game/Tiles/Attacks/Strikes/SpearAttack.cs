namespace SevenDawns.Game.Tiles.Attacks.Strikes;

/// <summary>A thrust through the two cells ahead.</summary>
public sealed class SpearAttack() : StrikeAttack(AttackEnum.Spear, damage: 2, cooldown: 5, range: [1, 2], "SpearAttack")
{
    public override bool ClosestTargetOnly => false;
}
