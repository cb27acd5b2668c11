namespace SevenDawns.Engine.Animation;

/// <summary>A stretch of animation. The trigger of the same name plays it.</summary>
public sealed record Clip(string Name, float Length)
{
    public ClipEnd End { get; init; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    /// <summary>While this clip plays, triggers of clips with a lower priority stay latched.</summary>
    public int Priority { get; init; }

    /// <summary>Shows the clip at a time in seconds. Called every frame, before that frame's events.</summary>
    public Action<float>? Pose { get; init; }

    /// <summary>A clip that shows sprites one after another.</summary>
    public static Clip OfFrames(string name, SpriteRenderer renderer, IReadOnlyList<Sprite> frames, float framesPerSecond) =>
        new(name, frames.Count / framesPerSecond)
        {
            Pose = time => renderer.Sprite = frames[Math.Min((int)(time * framesPerSecond), frames.Count - 1)],
        };
}
