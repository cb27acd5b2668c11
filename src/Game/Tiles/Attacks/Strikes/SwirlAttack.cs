namespace SevenDawns.Game.Tiles.Attacks.Strikes;

/// <summary>A spin that hits both neighbours.</summary>
public sealed class SwirlAttack() : StrikeAttack(AttackEnum.Swirl, damage: 2, cooldown: 3, range: [-1, 1], "SwirlAttack")
{
    public override bool ClosestTargetOnly => false;
}
