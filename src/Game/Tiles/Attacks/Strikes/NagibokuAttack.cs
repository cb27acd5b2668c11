namespace SevenDawns.Game.Tiles.Attacks.Strikes;

/// <summary>A sweep of two cells to either side that never kills.</summary>
public sealed class NagibokuAttack()
    : StrikeAttack(AttackEnum.Nagiboku, damage: 2, cooldown: 5, range: [-2, -1, 1, 2], "NagibokuAttack")
{
    public override IReadOnlyList<AttackEffectEnum> CompatibleEffects { get; } =
        [.. AllEffects.Except([AttackEffectEnum.PerfectStrike])];

    public override bool ClosestTargetOnly => false;

    public override bool IsNonLethal => true;
}
