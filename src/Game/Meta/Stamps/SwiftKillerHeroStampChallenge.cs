/*
 * Grades a won run by its run time, with targets in minutes but compared in seconds: 30 becomes
 * 1800 and 20 becomes 1200.
 */
namespace SevenDawns.Game.Meta.Stamps;

/// <summary>A victory within so many minutes of fighting.</summary>
public sealed class SwiftKillerHeroStampChallenge()
    : HeroStampChallenge(HeroStamp.swiftKiller, UnlockID.q_swift_killer_hero_stamp, "Stamp_SwiftKiller")
{
    protected override int Target => 30;

    protected override int TargetUltimate => 20;

    protected override bool Meets(int target) => CombatSceneManager.Instance.RunTime <= TimeSpan.FromMinutes(target).TotalSeconds;
}
