/*
 * Flies a spark in two phases that share one velocity. Initialize gives it a random direction,
 * OnUpdate drifts it that way until tExpand runs out, and HomeIn then steers it to the target. A
 * target that no longer exists ends the spark at once.
 */
namespace SevenDawns.Game.Presentation.Effects;

/// <summary>A spark that bursts out and then homes in on the tile it recharges.</summary>
public sealed class ComboRechargeEffect(Node orb) : Component
{
    private const float initialVelocity = 5;
    private const float smoothTime = 0.1f;
    private const float ReachedSqrDistance = 0.1f;
    private const float Afterglow = 0.2f;

    private float tExpand = 0.2f;
    private Vector2 currentVelocity;
    private Node? target;

    public bool TargetReached { get; private set; }

    public void Initialize(Node target)
    {
        this.target = target;
        (float sin, float cos) = float.SinCos(Rng.Looks.Range(0, float.Tau));
        currentVelocity = new Vector2(cos, sin) * initialVelocity;
    }

    protected override void OnUpdate()
    {
        if (!target.Exists())
        {
            Node.Destroy();
        }
        else if (tExpand > 0)
        {
            Position += currentVelocity * Time.Delta;
            tExpand -= Time.Delta;
        }
        else
        {
            HomeIn(target.Position);
        }
    }

    private void HomeIn(Vector2 goal)
    {
        // The damping starts from the velocity of the burst, so the path bends towards the goal
        // without a jerk.
        Position = Approach.SmoothDamp(Position, goal, ref currentVelocity, smoothTime);
        // The limit is squared, so arrival counts from about 0.32 units away.
        if (!TargetReached && Vector2.DistanceSquared(Position, goal) < ReachedSqrDistance)
        {
            TargetReached = true;
            orb.Active = false;
            Node.Destroy(Afterglow);
        }
    }
}
