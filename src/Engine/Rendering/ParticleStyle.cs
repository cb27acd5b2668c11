namespace SevenDawns.Engine.Rendering;

/// <summary>How particles are born, move and age. Lengths are in world units.</summary>
/// <param name="Sprite">A particle runs once through the frames of this sprite.</param>
/// <param name="Colors">Its tint from birth to death.</param>
public sealed record ParticleStyle(string Sprite, Gradient Colors)
{
    /// <summary>How many are born at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second while it emits.</summary>
    public float Rate { get; init; }

    /// <summary>The longest life in seconds; the shortest is half of it.</summary>
    public float Life { get; init; } = 0.5f;

    /// <summary>The highest starting speed; the lowest is a third of it.</summary>
    public float Speed { get; init; }

    /// <summary>In degrees, counter-clockwise from the right.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The width of the fan around <see cref="Direction"/>, in degrees.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>The size of the box around the node in which they are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Downward acceleration; negative lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; init; }
}
