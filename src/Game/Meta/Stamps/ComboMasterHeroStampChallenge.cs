/*
 * Grades a won run by its combo count: at least 70 earns the regular rank, at least 100 the
 * ultimate one.
 */
namespace SevenDawns.Game.Meta.Stamps;

/// <summary>A victory with many combos.</summary>
public sealed class ComboMasterHeroStampChallenge()
    : HeroStampChallenge(HeroStamp.comboMaster, UnlockID.q_combo_hero_stamp, "Stamp_ComboMaster")
{
    protected override int Target => 70;

    protected override int TargetUltimate => 100;

    protected override bool Meets(int target) => Run.combos >= target;
}
