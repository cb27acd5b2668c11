/*
 * Grades a won run by its hit count: up to 7 earns the regular rank, and only none at all the
 * ultimate.
 */
namespace SevenDawns.Game.Meta.Stamps;

/// <summary>A victory with few hits taken.</summary>
public sealed class TotalObliterationHeroStampChallenge()
    : HeroStampChallenge(HeroStamp.totalOblitaration, UnlockID.q_obliteration_hero_stamp, "Stamp_Obliteration")
{
    protected override int Target => 7;

    protected override int TargetUltimate => 0;

    protected override bool Meets(int target) => Run.hits <= target;
}
