namespace SevenDawns.Game.Meta.Stamps;

/// <summary>Any victory; the ultimate rank is for the last day.</summary>
public sealed class DravokSlayerHeroStampChallenge()
    : HeroStampChallenge(HeroStamp.dravokSlayer, UnlockID.q_dravok_defeated, "Stamp_DravokSlayer")
{
    protected override int Target => 1;

    protected override int TargetUltimate => Globals.CurrentlyImplementedMaxDay;

    protected override bool Meets(int target) => Globals.Day >= target;
}
