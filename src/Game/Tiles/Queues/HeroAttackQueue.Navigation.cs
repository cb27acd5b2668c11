/*
 * Maps the selection onto slot indexes, where 0 is the foot of the column and the tiles fill the
 * indexes below NTiles. Navigate moves the index and hands over to another group once it leaves
 * that range; NavigateNext and NavigatePrev decide at the ends whether to stay or leave. The index
 * arithmetic relies on the tiles being packed without gaps, which is why a swap is refused while
 * they are fragmented.
 */
namespace SevenDawns.Game.Tiles.Queues;

// The queue under a pad or the keys: a column that is left downwards, to the hand.
public sealed partial class HeroAttackQueue : INavigationGroup
{
    public Dictionary<NavigationDirection, INavigationGroup?> ConnectedGroups { get; set; } = [];

    public INavigationTarget? SelectedTarget { get; set; }

    public IReadOnlyList<INavigationTarget> Targets => [.. Containers.Take(NTiles)];

    public bool CanBeNavigatedTo => NTiles > 0;

    private int SelectedIndex => TCC.IndexOf(SelectedTarget);

    /// <summary>Swaps the selected tile with the one above (+1) or below (-1), around the ends.</summary>
    public void SwapQueue(int y)
    {
        if (NTiles < 2 || TCC.IsFragmented || SelectedTarget is not TileContainer { HasTile: true } selected
            || CombatManager.Instance.TurnInProgress)
        {
            return;
        }

        EventsManager.Instance.HeroRearrangedQueue.Invoke();
        // With 3 tiles, index 2 and +1 give 3, which wraps to 0.
        int other = MyMath.ModularizeIndex(SelectedIndex + y, NTiles);
        selected.SwapTiles(Containers[other]);
        // The tiles change places and the slots do not, so the selection moves on to stay with the
        // same tile.
        SelectSlot(other);
    }

    public void OnEntry(NavigationDirection entryDirection, INavigationTarget? previousTarget, Vector2? entryPosition = null) =>
        SelectSlot(previousTarget.Exists() ? TCC.IndexOf(UINavigationHelper.FindClosetsTarget(previousTarget, Targets)) : 0);

    public INavigationGroup Navigate(NavigationDirection direction)
    {
        // A missing selection counts as index 0.
        int index = Math.Max(0, SelectedIndex) + (int)UINavigationHelper.XYFromDirection(direction).Y;
        if (index < 0 || index >= NTiles)
        {
            return UINavigationHelper.HandleOutOfGroupNavigation(this, direction);
        }

        SelectSlot(index);
        return this;
    }

    /// <summary>
    /// At the top tile this stays in the group, where Navigate would leave it.
    /// </summary>
    public INavigationGroup NavigateNext() => SelectedIndex == NTiles - 1 ? this : Navigate(NavigationDirection.Up);

    public INavigationGroup NavigatePrev() => SelectedIndex > 0 ? Navigate(NavigationDirection.Down) : LeaveForLastPlayableTile();

    public INavigationGroup SubmitCurrentTarget()
    {
        SelectedTarget?.Submit();
        if (NTiles == 0)
        {
            return LeaveForLastPlayableTile();
        }

        // The submit may have sent a tile to the hand: if the top one of 3 went, index 2 is past
        // the end and becomes 1.
        SelectSlot(Math.Min(SelectedIndex, NTiles - 1));
        SelectedTarget?.Select();
        return this;
    }

    private INavigationGroup LeaveForLastPlayableTile() =>
        UINavigationHelper.HandleOutOfGroupNavigation(this, NavigationDirection.Down, NavigationDirection.Left);

    private void SelectSlot(int index) => UINavigationHelper.SelectNewTarget(this, Containers[Math.Max(0, index)]);
}
