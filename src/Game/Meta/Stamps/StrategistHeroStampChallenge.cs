/*
 * Grades a won run by its turn count, where fewer is better: at most 1000 for regular, 800 for
 * ultimate.
 */
namespace SevenDawns.Game.Meta.Stamps;

/// <summary>A victory in few turns.</summary>
public sealed class StrategistHeroStampChallenge()
    : HeroStampChallenge(HeroStamp.strategist, UnlockID.q_strategist_hero_stamp, "Stamp_Strategist")
{
    protected override int Target => 1000;

    protected override int TargetUltimate => 800;

    protected override bool Meets(int target) => Run.turns <= target;
}
