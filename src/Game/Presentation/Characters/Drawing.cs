namespace SevenDawns.Game.Presentation.Characters;

/// <summary>Everything that decides what a frame of a figure looks like, and so the key it is cached under.</summary>
/// <param name="Weapon">What the clip puts in the hand; null leaves the figure its own.</param>
/// <param name="Beat">Counts through the ripple of cloth and the frames of parts that have several.</param>
/// <param name="Glow">A second, coloured outline.</param>
/// <param name="Corrupted">Stained and burning with <see cref="Blight"/>.</param>
public readonly record struct Drawing(
    string Pose, string? Weapon = null, int Beat = 0, Color? Glow = null, bool Frozen = false, bool Corrupted = false)
{
    public const int Beats = 4;
}
