namespace SevenDawns.Game.Tiles.Attacks.Strikes;

/// <summary>Hits the cell two ahead, whoever stands between. It needs that cell to exist.</summary>
public sealed class ShadowKamaAttack() : StrikeAttack(AttackEnum.ShadowKama, damage: 3, cooldown: 3, range: [2], "ShadowKama")
{
    private const float SoundDelay = 0.1f;

    public override bool ClosestTargetOnly => false;

    public override bool Begin(Agent attacker)
    {
        base.Begin(attacker);
        if (attacker.Cell.Neighbour(attacker.FacingDir, Range[0]) == null)
        {
            return false;
        }

        Sounds.PlayAfterDeltaT("ShadowKama", SoundDelay);
        return true;
    }
}
