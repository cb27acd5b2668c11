/*
 * Holds one tile at a time and hands tiles back through TilesManager.TakeTile, when the held one
 * is submitted or when drops are not allowed. Build makes the node with its slot picture and a
 * highlight that starts switched off.
 */
namespace SevenDawns.Game.Tiles.Containers;

/// <summary>The slot of a reward or a shop, into which the player puts the tile to be upgraded.</summary>
public sealed class EventTileContainer(bool allowTileDrop, SpriteRenderer highlight) : TileContainer
{
    public static EventTileContainer Build(bool allowTileDrop = true)
    {
        Node node = Node.Of(new SpriteRenderer("ui/tiles/Slot"));
        SpriteRenderer highlight = node.Add(new SpriteRenderer("ui/tiles/Highlight") { Enabled = false });
        return node.Add(new EventTileContainer(allowTileDrop, highlight));
    }

    public void Highlight(bool value) => highlight.Enabled = value;

    public override void HandleTileDrop(Tile tile)
    {
        if (!allowTileDrop)
        {
            TilesManager.Instance.TakeTile(tile, putInClosestHandContainer: false);
            return;
        }

        // Sends back the tile already held, since AddTile requires an empty container. On an empty
        // slot it does nothing.
        UponTileSubmit();
        AddTile(tile);
    }

    public override void UponTileSubmit()
    {
        if (Tile != null)
        {
            TilesManager.Instance.TakeTile(Tile, putInClosestHandContainer: false);
        }
    }
}
