using SevenDawns.Workbench.Shots;

namespace SevenDawns.Game.Tests.Shots;

public sealed class RisingTileTests
{
    // A tile at rest in the hand rises with its pips when it is pointed at or chosen: a piece just over its pips stands in
    // its way although no picture shows it risen, and one a little higher, or the tile itself, does not.
    [Theory]
    [InlineData(1, true)]
    [InlineData(4, false)]
    public void WhatStandsWhereATileAtRestWouldRiseIsCrowded(float pixelsOverThePips, bool crowded)
    {
        using var game = new HeadlessGame { Window = new FixedWindow(new Vector2(1920, 1080)) };
        ShopVisit visit = ShopVisit.Enter(game.WithSave()).Staged("AttackShop", [], coins: 0);
        visit.Stand.Node.Active = false;
        game.RunFor(1);
        TileContainer slot = TilesManager.Instance.hand.TCC.Containers[0];
        float pips = slot.Node.Position.Y + slot.Tile!.Graphics.RisenReach - TileAnimator.Rise;
        Vector2 size = Px(6, 2);
        var lid = new Node("Lid") { Layer = Layer.Hud };
        lid.Spawn(new Vector2(slot.Node.Position.X, pips + Px(pixelsOverThePips) + (size.Y / 2)));
        lid.Add(SpriteRenderer.Box(size, Color.White));
        game.RunFor(0.1f);

        List<string> faults = CrowdingCheck.Faults();
        Assert.Equal(crowded, faults.Exists(fault => fault.StartsWith("Lid where ", StringComparison.Ordinal) && fault.Contains(" rises", StringComparison.Ordinal)));
        Assert.DoesNotContain(faults, fault => fault.Contains("Lid over", StringComparison.Ordinal) || fault.Contains("over Lid", StringComparison.Ordinal));
    }
}
