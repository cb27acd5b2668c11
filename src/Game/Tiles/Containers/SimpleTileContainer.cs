namespace SevenDawns.Game.Tiles.Containers;

/// <summary>A slot that only shows a tile.</summary>
public sealed class SimpleTileContainer : TileContainer
{
    public override void HandleTileDrop(Tile tile) => TilesManager.Instance.TakeTile(tile, putInClosestHandContainer: true);

    public override void UponTileSubmit() { }
}
