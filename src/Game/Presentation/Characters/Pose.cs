using System.Text.Json.Serialization;

namespace SevenDawns.Game.Presentation.Characters;

/// <summary>
/// One drawing that any figure can strike. Distances are pixels on a person of ordinary size, x forward and y up; angles are
/// degrees from upright, forward positive. Hands and angles that are left out stay as the figure's stance has them.
/// </summary>
public sealed class Pose
{
    /// <summary>How far the hips leave their place.</summary>
    [JsonConverter(typeof(PairConverter))]
    public Vector2 Body { get; init; }

    /// <summary>How far the neck is ahead of the hips.</summary>
    public float Lean { get; init; }

    [JsonConverter(typeof(PairConverter))]
    public Vector2 Head { get; init; }

    /// <summary>The weapon hand, from the leading shoulder.</summary>
    [JsonConverter(typeof(PairConverter))]
    public Vector2? Hand { get; init; }

    public float? Angle { get; init; }

    /// <summary>The other hand, from the rear shoulder.</summary>
    [JsonConverter(typeof(PairConverter))]
    public Vector2? OffHand { get; init; }

    public float? OffAngle { get; init; }

    public bool TwoHanded { get; init; }

    /// <summary>The weapon is swung behind the body.</summary>
    public bool Behind { get; init; }

    [JsonConverter(typeof(PairConverter))]
    public Vector2 FrontFoot { get; init; }

    [JsonConverter(typeof(PairConverter))]
    public Vector2 BackFoot { get; init; }

    /// <summary>Replaces the weapon of the clip, as a drawn bow replaces a slack one.</summary>
    public string? Weapon { get; init; }

    public string? Smear { get; init; }

    /// <summary>Topples the whole figure.</summary>
    public float Tilt { get; init; }

    /// <summary>Below 1 the figure is seen edge on; below 0 it looks the other way.</summary>
    public float Width { get; init; } = 1;
}
