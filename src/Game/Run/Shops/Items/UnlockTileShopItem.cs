/*
 * Sells the unlocking of a tile and puts a real tile on the plaque in place of a sprite.
 */
namespace SevenDawns.Game.Run.Shops.Items;

/// <summary>Lets rewards offer a tile, which is itself on show.</summary>
public sealed class UnlockTileShopItem(UnlockID unlockId) : UnlockShopItemData(unlockId, "Tile")
{
    public override string Name => AttackCatalog.Create(ID.tilesID[UnlockId])!.Name;

    public override Sprite? Sprite => null;

    public override void Initialize(Node parent)
    {
        Tile tile = TilesFactory.Instance.Create(ID.tilesID[UnlockId], maxLevel: 0);
        tile.Node.SetParent(parent, keepWorld: false);
        (tile.Node.LocalPosition, tile.Node.Layer) = (Vector2.Zero, null);
        // The tile serves only as a picture, so its own interaction and info box are switched off.
        tile.Interactable = tile.InfoBoxActivator.ColliderEnabled = false;
    }
}
