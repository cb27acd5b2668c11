/*
 * Checks the order in which the pause page steps through its hero stamps and menu items, with Down
 * wrapping from the last item to the first target.
 */
namespace SevenDawns.Game.Tests.UI;

public sealed class PauseStampsTests
{
    [Fact]
    public void TheStampsStandBeforeTheItemsRightmostFirstSoDownFromTheLastItemReachesTheRightmost()
    {
        var save = new SaveData { unlocksSaveData = { unlocked = [UnlockID.q_dravok_defeated] } };
        using Fight fight = Fight.On(cells: 5, game: new HeadlessGame().WithSave(save));
        Hands hands = fight.Game.Hands;

        hands.Press(Key.Escape);
        MenuPage page = MenuHands.OpenPage!;
        Assert.Same(MenuHands.Item("Resume"), page.SelectedTarget);

        hands.WalkTo(MenuHands.Items[^1]);
        hands.Press(Key.Down);
        List<HeroStampUI> stamps = page.Node.FindAll<HeroStampUI>();
        // With fewer than two stamps the order checked next would hold trivially.
        Assert.True(stamps.Count > 1);
        Assert.Equal([.. stamps.OrderByDescending(stamp => stamp.Transform.Position.X)], page.Targets.Take(stamps.Count));
        Assert.Same(page.Targets[0], page.SelectedTarget);
    }
}
