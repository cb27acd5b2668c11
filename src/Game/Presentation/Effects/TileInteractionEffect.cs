/*
 * Plays one animation beside a moving tile and destroys itself when that is over. One of the two
 * public initializers must be called first; until then OnUpdate finds no target and does nothing.
 */
namespace SevenDawns.Game.Presentation.Effects;

/// <summary>
/// The swirl of a tile being picked up, which it drags along, or the clasp of one being put down, which sticks to it.
/// </summary>
public sealed class TileInteractionEffect(Body body) : Component
{
    private const float FrameRate = 24;
    private const float FarthestPullSqr = 10;

    private Vector2 prevTargetPosition;
    private bool closeFollow;

    public Node? Target { get; private set; }

    public void InitializeOutwards(Node target) => Initialize(target, "rewards/TileOutwards", close: false);

    public void InitializeInwards(Node target) => Initialize(target, "rewards/TileInwards", close: true);

    protected override void OnUpdate()
    {
        // The tile may be gone before the animation has ended.
        if (!Target.Exists())
        {
            return;
        }

        if (closeFollow)
        {
            Position = Target.Position;
        }
        else if (Time.Delta > 0)
        {
            Vector2 targetVelocity = (Target.Position - prevTargetPosition) / Time.Delta;
            // The pull weakens with the squared distance, held between 1 and 10: full within 1
            // unit, a quarter at 2, a tenth from about 3.2 on.
            body.AddForce(targetVelocity / Math.Clamp(Vector2.DistanceSquared(Position, Target.Position), 1, FarthestPullSqr));
        }

        // Must come last, as the velocity needs the position from the frame before.
        prevTargetPosition = Target.Position;
    }

    private void Initialize(Node target, string sprite, bool close)
    {
        (Target, prevTargetPosition, closeFollow) = (target, target.Position, close);
        var animation =
            Node.Add(new UniformSpriteSequenceAnimation(EffectBuilder.Frames(sprite), 1 / FrameRate) { Loop = false });
        Node.Destroy(animation.Length);
    }
}
