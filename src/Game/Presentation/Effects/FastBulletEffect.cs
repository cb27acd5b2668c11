/*
 * Moves its node in a straight line, one step a frame, to within a pixel of the goal, then keeps
 * it until the trail has faded, since destroying it sooner would cut the streak short.
 */
namespace SevenDawns.Game.Presentation.Effects;

/// <summary>A bullet, seen only as the streak it leaves.</summary>
public sealed class FastBulletEffect(Trail trail) : Component
{
    public void Initialize(Vector2 from, Vector2 to, float speed) => StartRoutine(Fly(from, to, speed));

    private IEnumerable<Wait> Fly(Vector2 from, Vector2 to, float speed)
    {
        Position = from;
        while (Vector2.Distance(Position, to) > TechParams.pixelSize)
        {
            yield return Wait.Frame;
            Position = Approach.Linear(Position, to, speed * Time.Delta);
        }

        yield return Wait.Frame;
        yield return Wait.Until(() => trail.HasFaded);
        Node.Destroy();
    }
}
