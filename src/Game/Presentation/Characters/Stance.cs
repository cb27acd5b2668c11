using System.Text.Json.Serialization;

namespace SevenDawns.Game.Presentation.Characters;

/// <summary>How one figure stands and what it carries when no pose says otherwise. Measured as a <see cref="Pose"/> is.</summary>
public sealed class Stance
{
    public string? Weapon { get; init; }

    /// <summary>The weapons of clips in whose place it swings its own: a giant does not borrow a footman's sword.</summary>
    public string[] Replaces { get; init; } = [];

    public string? OffWeapon { get; init; }

    [JsonConverter(typeof(PairConverter))]
    public Vector2 Hand { get; init; } = new(6, -4);

    public float Angle { get; init; }

    [JsonConverter(typeof(PairConverter))]
    public Vector2 OffHand { get; init; } = new(0, -7);

    public float OffAngle { get; init; }

    /// <summary>How far each foot stands from the middle.</summary>
    public float Feet { get; init; } = 5;

    /// <summary>On a figure with no jointed legs, how many rows of its robe part and follow the feet.</summary>
    public int Hem { get; init; }

    public float Crouch { get; init; }

    public float Lean { get; init; }

    /// <summary>It stands on a plinth or a post, which never leaves its place.</summary>
    public bool Rooted { get; init; }

    /// <summary>Poses that it replaces with others: an archer threatens with a drawn bow, a fence does not breathe.</summary>
    public Dictionary<string, string> Swaps { get; init; } = [];
}
