namespace SevenDawns.Game.Abilities.Pickups;

/// <summary>Nudges a pickup away from those it touches, so that none hides another.</summary>
public sealed class PickupRepulsion(Body rb, Hitbox hitbox) : Component
{
    private static readonly Vector2 repulsiveForce = new(-3, 0);

    protected override void OnWake() => hitbox.Stayed += PushAwayFrom;

    private void PushAwayFrom(Hitbox other)
    {
        if (other.Tag == Pickup.Tag)
        {
            rb.AddForce(other.Position.X > Position.X ? repulsiveForce : -repulsiveForce);
        }
    }
}
