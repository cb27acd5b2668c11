namespace SevenDawns.Game.Run.Shops;

/// <summary>Something for sale, which its <see cref="Price"/> keeps informed.</summary>
public interface IBuyable
{
    void CanAffordUpdate(bool canAfford);
}
