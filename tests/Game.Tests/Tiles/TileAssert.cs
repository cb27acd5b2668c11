/*
 * Checks that the tile interface is at rest, for tests that disturb a drag or an attack. It reads
 * the global managers, so a fight must be running and settled first.
 */
namespace SevenDawns.Game.Tests.Tiles;

internal static class TileAssert
{
    /// <summary>Every tile of the deck rests in a slot, and nothing is left of a drag or a hover.</summary>
    public static void Tidy()
    {
        (Hand hand, HeroAttackQueue queue) = (TilesManager.Instance.hand, Globals.Hero.AttackQueue);
        Assert.Null(TilesManager.Instance.TileBeingDragged);
        Assert.Null(TilesManager.Instance.TileBeingPointed);
        Assert.False(hand.TCC.IsFragmented || queue.TCC.IsFragmented);
        // An open slot without a tile would be left over from pointing or dragging.
        Assert.Equal(queue.NTiles, queue.NActiveContainers);
        Assert.Equal(TilesManager.Instance.Deck.Count, hand.TCC.NTiles + queue.NTiles);
        Assert.All(TilesManager.Instance.Deck, tile =>
        {
            // Tile and slot must refer to each other.
            Assert.Same(tile, tile.TileContainer?.Tile);
            Assert.Equal(Vector2.Zero, tile.Node.LocalPosition);
            Assert.True(tile.Graphics.IsRunning && !tile.Graphics.Animator.Highlighted && !tile.Graphics.TrailEmitting);
            Assert.Equal(TilesManager.Instance.CanInteractWithTiles && tile.FullyCharged, tile.Interactable);
        });
    }
}
