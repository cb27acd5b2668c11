/*
 * Starts a move, a fade and a delayed destruction together, so the star needs no further care from
 * its generator.
 */
namespace SevenDawns.Game.Presentation.Environments.Props;

/// <summary>Streaks down the sky and burns out.</summary>
public sealed class ShootingStar : Component
{
    private const float Speed = 3;
    private const float Lifetime = 0.5f;
    private const float Afterlife = 1;

    private static readonly Vector2 Direction = Vector2.Normalize(new Vector2(3, -1));

    protected override void OnStart()
    {
        Node.MoveTo(Position + Direction * Speed / Lifetime, Lifetime);
        Node.FadeTo(0, Lifetime).Eased(Ease.InCubic);
        // Counted from the start: removal comes at 1.5 seconds, one second after the fade ends.
        Node.Destroy(Lifetime + Afterlife);
    }
}
