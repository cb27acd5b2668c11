/*
 * Checks the lights around a tile's symbol and number, which show its attack effect. The tests
 * reach them through the tile's node tree: Glows collects them and GlowsOf splits them into symbol
 * and number. One test compares the effects with each other, the other follows a single tile
 * through two upgrades.
 */
using static SevenDawns.Game.Core.Enums.TileEnums.AttackEnum;

namespace SevenDawns.Game.Tests.Tiles;

public sealed class TileGlowTests
{
    /// <summary>
    /// Taken from the enum, so a newly added effect is tested without a change here.
    /// </summary>
    private static readonly AttackEffectEnum[] Effects = [.. Enum.GetValues<AttackEffectEnum>().Except([AttackEffectEnum.None])];

    [Fact]
    public void ATileWithAnAttackEffectGlowsAroundItsSymbolAndNumberInAColourOfItsOwn()
    {
        using Fight fight = Fight.On(cells: 5);
        List<Color> colours = [];
        foreach (AttackEffectEnum effect in Effects)
        {
            fight.With(Crossbow, effect);
            // The tile just added is the last of the deck.
            Tile tile = TilesManager.Instance.Deck[^1];
            (ShapeLight symbol, ShapeLight number) = GlowsOf(tile);

            Assert.True(symbol.Enabled && number.Enabled, $"{effect} does not glow");
            Assert.Equal((TileSprites.Symbol(tile.Attack), TileSprites.Digit(tile.Attack.Value)), (symbol.Shape, number.Shape));
            Assert.Equal(symbol.Color, number.Color);
            colours.Add(symbol.Color);
        }

        // Two effects sharing a colour would make the distinct count smaller.
        Assert.Equal(Effects.Length, colours.Distinct().Count());
        Assert.DoesNotContain(Color.Clear, colours);
    }

    [Fact]
    public void APlainTileStartsToGlowWhenItIsEnchantedAndItsNumberGlowFollowsItsDamage()
    {
        using Fight fight = Fight.On(cells: 5).Deck(Katana);
        Tile tile = fight.TileOf(Katana);
        Assert.All(Glows(tile), glow => Assert.False(glow.Enabled));

        TileUpgradeCatalog.Get(TileUpgradeEnum.Poison).Upgrade(tile);
        // Comes after Poison, so the number changes while its glow is already lit.
        TileUpgradeCatalog.Get(TileUpgradeEnum.Attack_p2_Cooldown_p3).Upgrade(tile);

        (ShapeLight symbol, ShapeLight number) = GlowsOf(tile);
        Assert.True(symbol.Enabled && number.Enabled);
        Assert.Equal(TileSprites.Digit(tile.Attack.Value), number.Shape);
        // The upgrade added 2, so BaseValue - 2 is the number shown before it.
        Assert.NotEqual(TileSprites.Digit(tile.Attack.BaseValue - 2), number.Shape);
    }

    private static List<ShapeLight> Glows(Tile tile) => tile.Node.FindAll<ShapeLight>(includeInactive: true);

    /// <summary>
    /// Relies on the symbol's light coming before the number's in the tree; any count other than
    /// two throws.
    /// </summary>
    private static (ShapeLight Symbol, ShapeLight Number) GlowsOf(Tile tile) => Glows(tile) switch
    {
        [var symbol, var number] => (symbol, number),
        var other => throw new InvalidOperationException($"{other.Count} glows"),
    };
}
