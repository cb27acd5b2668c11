/*
 * Moves a selection along the shelf, with Items as the targets. Navigate steps sideways, and hands
 * vertical moves and those past the left end to UINavigationHelper; OnEntry picks a start, and
 * SelectNearestToPurchase selects again after a sale.
 */
namespace SevenDawns.Game.Run.Shops;

/// <summary>The shelf under a pad or the keyboard.</summary>
public sealed partial class Shop
{
    public Dictionary<NavigationDirection, INavigationGroup?> ConnectedGroups { get; set; } = [];

    public INavigationTarget? SelectedTarget { get => field.OrNull(); set; }

    public IReadOnlyList<INavigationTarget> Targets => Items;

    public bool CanBeNavigatedTo => Items.Count > 0;

    public INavigationGroup SubmitCurrentTarget()
    {
        SelectedTarget?.Submit();
        return this;
    }

    public INavigationGroup Navigate(NavigationDirection direction)
    {
        int index = Targets.ToList().FindIndex(target => target == SelectedTarget);
        // While no item on the shelf is selected, any direction is handled as a move down out of
        // the group.
        if (index < 0)
        {
            return UINavigationHelper.HandleOutOfGroupNavigation(this, NavigationDirection.Down);
        }

        int next = index + (int)UINavigationHelper.XYFromDirection(direction).X;
        if (next < 0 || direction is NavigationDirection.Up or NavigationDirection.Down)
        {
            return UINavigationHelper.HandleOutOfGroupNavigation(this, direction);
        }

        // Only the right end is clamped: with three items an index of 3 is cut back to 2, whereas
        // a negative one has already left the group.
        UINavigationHelper.SelectNewTarget(this, Items[Math.Min(next, Items.Count - 1)]);
        return this;
    }

    public void OnEntry(NavigationDirection entryDirection, INavigationTarget? previousTarget, Vector2? entryPosition = null)
    {
        if (Items.Count > 0)
        {
            UINavigationHelper.SelectNewTarget(this, SelectedTarget ?? Items[0]);
        }
    }

    // Of two that are equally near, the right one wins.
    private void SelectNearestToPurchase()
    {
        if (Globals.Options.DiscreteUINavigation && !MapManager.Instance.MapScreen.Enabled)
        {
            // MinBy keeps the first of equals, hence the reversal: after a sale at place 2, items
            // at 1 and 3 tie and 3 is met first.
            ShopItemUI? nearest = Items.Reverse().MinBy(item => Math.Abs(item.IndexInShop - indexOfItemBought));
            UINavigationHelper.SelectNewTarget(this, nearest);
        }
    }
}
