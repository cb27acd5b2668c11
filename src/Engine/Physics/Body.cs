namespace SevenDawns.Engine.Physics;

/// <summary>Moves its node as a point of mass 1 that falls, and may land on a floor.</summary>
public sealed class Body : Component
{
    private const float Gravity = 9.81f;
    private const float SlowestBounce = 0.5f;

    private Vector2 force;

    public Vector2 Velocity { get; set; }

    public float GravityScale { get; set; } = 1;

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float Drag { get; set; }

    /// <summary>The world height below which the node does not fall.</summary>
    public float Floor { get; set; } = float.NegativeInfinity;

    /// <summary>The share of its falling speed with which the body leaves the floor again.</summary>
    public float Bounciness { get; set; }

    /// <summary>Added to <see cref="Drag"/> while the body lies on the floor.</summary>
    public float Friction { get; set; } = 8;

    /// <summary>A kinematic body keeps its velocity, whatever gravity and forces do.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Whether the body has come down on its floor at least once.</summary>
    public bool HasLanded { get; private set; }

    /// <summary>Pushes the body during the next fixed step.</summary>
    public void AddForce(Vector2 push) => force += push;

    protected override void OnFixedStep()
    {
        if (!IsKinematic)
        {
            Velocity += (force - Vector2.UnitY * Gravity * GravityScale) * Time.Delta;
            Velocity /= 1 + Drag * Time.Delta;
        }

        force = Vector2.Zero;
        Vector2 next = Position + Velocity * Time.Delta;
        if (next.Y < Floor && Velocity.Y < 0)
        {
            float bounce = -Velocity.Y * Bounciness;
            Velocity = new Vector2(Velocity.X / (1 + Friction * Time.Delta), bounce < SlowestBounce ? 0 : bounce);
            next.Y = Floor;
            HasLanded = true;
        }

        Position = next;
    }
}
