/*
 * Shows the tiles fourteen to a page, as two rows of seven, and creates real tiles only for the
 * page being filled.
 */
namespace SevenDawns.Game.Meta.Archive;

/// <summary>The archive's collection of tiles.</summary>
public sealed class UnlockedTilesPage() : MetaProgressionUIPage("Tiles", columns: 7)
{
    protected override int NUnlocks => ID.tilesID.Count;

    protected override int NUnlocked => UnlocksManager.Instance.GetUnlockedTiles().Count;

    protected override int NumberOfElementsPerPage => 14;

    protected override void Fill(Node grid)
    {
        foreach ((_, AttackEnum kind) in GetElementsOnPage(ID.tilesID))
        {
            // A locked kind gets null, which the slot turns into a padlock and the "Locked" text.
            Tile? tile = UnlocksManager.Instance.TileUnlocked(kind) ? TilesFactory.Instance.Create(kind, maxLevel: 0) : null;
            grid.AddChild("Slot").Add(new TileArchiveSlot(tile));
        }
    }
}
