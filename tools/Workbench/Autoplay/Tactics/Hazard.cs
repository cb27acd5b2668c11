namespace SevenDawns.Workbench.Autoplay.Tactics;

/// <summary>Something that will hurt whoever is on a cell: a marked strike or a blast after some turns, or a trap at once.</summary>
public readonly record struct Hazard(int Cell, int Damage, int Turn)
{
    public const int Trap = -1;
}
