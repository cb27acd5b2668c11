namespace SevenDawns.Workbench.Autoplay.Tactics;

/// <summary>What will hurt whoever is on a cell: a marked strike or a blast in a certain turn, or a trap at once.</summary>
public readonly record struct Hazard(int Cell, int Damage, int Turn)
{
    public const int Trap = -1;
}
