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
        coin.Assemble().Add(new UniformSpriteSequenceAnimation(Sprites.Frames("icons/pickups/Coin"), SpinFrameSeconds));
        return coin;
    }

    protected override void PickUpEffect() => Globals.Coins += value;
}
