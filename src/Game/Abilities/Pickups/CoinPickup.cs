/*
 * Adds a fixed amount to the global coins when picked up, and can be picked up at any time.
 */
namespace SevenDawns.Game.Abilities.Pickups;

/// <summary>A spinning coin.</summary>
public sealed class CoinPickup : Pickup
{
    private const int value = 1;
    private const float SpinFrameSeconds = 0.12f;

    public override PickupEnum PickupEnum => PickupEnum.Coin;

    public override bool CanPickUp => true;

    public static CoinPickup Template()
    {
        var coin = new CoinPickup();
        IReadOnlyList<Sprite> spin = Sprites.Frames("icons/pickups/Coin");
        // The first frame sets the hitbox size; the animation goes on the picture child that
        // Assemble returns.
        coin.Assemble(spin[0]).Add(new UniformSpriteSequenceAnimation(spin, SpinFrameSeconds));
        return coin;
    }

    protected override void PickUpEffect() => Globals.Coins += value;
}
