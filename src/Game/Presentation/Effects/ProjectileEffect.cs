/*
 * Flies a weapon once from one point to another at constant speed. Throw puts the effect's node at
 * the start and hands the way to Fly, which moves only the projectile node, so the throw animation
 * stays with the thrower. MovingTowardsTargetPosition is true during the flight and turns false on
 * arrival.
 */
namespace SevenDawns.Game.Presentation.Effects;

/// <summary>A thrown weapon in flight. The attack deals its blow when it has arrived.</summary>
public sealed class ProjectileEffect(Node projectile, Node projectileSprite, Node throwEffect, float speed, float rotationSpeed)
    : Component
{
    private const float Afterglow = 1;

    public bool MovingTowardsTargetPosition { get; private set; }

    public void Throw(Vector2 initialPosition, Vector2 targetPosition, int randomDeltaYMagnitudeInPixels = 0)
    {
        if (initialPosition.X > targetPosition.X)
        {
            throwEffect.LocalScale = projectileSprite.LocalScale = new Vector2(-1, 1);
        }

        Vector2 jitter = Px(0, Rng.Looks.Range(-randomDeltaYMagnitudeInPixels, randomDeltaYMagnitudeInPixels + 1));
        Position = initialPosition + jitter;
        SoundEffectsManager.Instance.Play("ShurikenThrow");
        // The way is measured from the unshifted start, so the jitter shifts the whole path and
        // not just its beginning.
        StartRoutine(Fly(targetPosition - initialPosition));
    }

    private IEnumerable<Wait> Fly(Vector2 way)
    {
        MovingTowardsTargetPosition = true;
        float flightTime = way.Length() / speed;
        for (float elapsed = 0; elapsed < flightTime; elapsed += Time.Delta)
        {
            projectile.LocalPosition = way * (elapsed / flightTime);
            projectileSprite.LocalRotation -= rotationSpeed * Time.Delta;
            yield return Wait.Frame;
        }

        MovingTowardsTargetPosition = projectileSprite.Active = false;
        // The node outlives the hidden picture, so that a trail on the projectile can run out.
        Node.Destroy(Afterglow);
    }
}
