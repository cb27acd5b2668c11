namespace SevenDawns.Game.Presentation.Characters;

/// <summary>A clip as the data has it: a pose for each frame, and the frame at which each event fires.</summary>
public sealed class Move
{
    /// <summary>What is held for this clip, in place of the figure's own weapon.</summary>
    public string? Weapon { get; init; }

    public ClipEnd End { get; init; }

    public int Priority { get; init; }

    public required string[] Poses { get; init; }

    public Dictionary<string, int> Events { get; init; } = [];

    /// <summary>The drawing of a frame; the last one once the clip is over.</summary>
    public Drawing DrawingAt(int frame)
    {
        frame = Math.Min(frame, Poses.Length - 1);
        return new Drawing(Poses[frame], Weapon, frame / 2 % Drawing.Beats);
    }

    public Clip ToClip(string name, Action<Drawing> show) => new(name, Poses.Length / Choreography.FramesPerSecond)
    {
        End = End,
        Priority = Priority,
        Events =
        [
            .. Events.OrderBy(cue => cue.Value).Select(cue => new ClipEvent(cue.Value / Choreography.FramesPerSecond, cue.Key)),
        ],

        // The nudge keeps rounding from showing the wind-up on the frame whose event lands the blow.
        Pose = time => show(DrawingAt((int)(time * Choreography.FramesPerSecond + 0.01f))),
    };
}
