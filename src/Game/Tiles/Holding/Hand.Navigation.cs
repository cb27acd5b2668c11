/*
 * Moves the pad or key selection along the hand's slots and passes it to a neighbouring group at
 * the ends of the row. OnEntry picks the slot to start on, Navigate steps from there, and both set
 * the selection through SelectSlot. The index arithmetic relies on the order that the hand keeps
 * in TCC, with ready tiles first and empty slots last.
 */
namespace SevenDawns.Game.Tiles.Holding;

// The hand under a pad or the keys: a row that is left upwards, to the queue.
public sealed partial class Hand : INavigationGroup
{
    public Dictionary<NavigationDirection, INavigationGroup?> ConnectedGroups { get; set; } = [];

    public INavigationTarget? SelectedTarget { get; set; }

    /// <summary>An empty hand still offers its first slot.</summary>
    public IReadOnlyList<INavigationTarget> Targets =>
        [.. TCC.NTiles > 0 ? TCC.Containers.Where(slot => slot.HasTile) : TCC.Containers.Take(1)];

    public bool CanBeNavigatedTo => true;

    private int SelectedIndex => TCC.IndexOf(SelectedTarget);

    /// <summary>
    /// Without a side or a previous target it takes the middle: index 2 of five tiles, 1 of four. A
    /// -1 from a search that finds no ready tile becomes slot 0 in SelectSlot.
    /// </summary>
    public void OnEntry(NavigationDirection entryDirection, INavigationTarget? previousTarget, Vector2? entryPosition = null) =>
        SelectSlot(entryDirection switch
        {
            NavigationDirection.Right => 0,
            NavigationDirection.Left => TCC.Tiles.FindLastIndex(tile => tile.Interactable),
            _ when previousTarget.Exists() => TCC.IndexOf(UINavigationHelper.FindClosetsTarget(previousTarget, Targets)),
            _ => (TCC.NTiles - 1) / 2,
        });

    public INavigationGroup Navigate(NavigationDirection direction)
    {
        if (SelectedTarget == null)
        {
            OnEntry(NavigationDirection.None, previousTarget: null);
            return this;
        }

        int index = SelectedIndex + (int)UINavigationHelper.XYFromDirection(direction).X;
        // The bound is the number of tiles, not of slots, so empty slots are never stepped onto,
        // and an empty hand is left in whichever direction is pressed.
        if (direction == NavigationDirection.Up || index < 0 || index >= TCC.NTiles)
        {
            return UINavigationHelper.HandleOutOfGroupNavigation(this, direction);
        }

        SelectSlot(index);
        return this;
    }

    public INavigationGroup NavigateNext() => SelectedIndex >= TCC.NTiles - 1 && Globals.Hero.AttackQueue.NTiles > 0
        ? Navigate(NavigationDirection.Up)
        : Navigate(NavigationDirection.Right);

    public INavigationGroup NavigatePrev() => Navigate(NavigationDirection.Left);

    public INavigationGroup SubmitCurrentTarget()
    {
        SelectedTarget?.Submit();
        SelectedTarget?.Select();
        return this;
    }

    /// <summary>The tiles have moved under the selection: keeps it on a playable one where there is any.</summary>
    public void UpdateSelectedNavigateTargetAfterHandStateUpdate()
    {
        if (SelectedTarget is not TileContainer selected)
        {
            return;
        }

        int playable = TCC.NumberOfInteractableTiles;
        if (!selected.HasTile && !CombatManager.Instance.CombatInProgress)
        {
            SelectSlot(TCC.NTiles - 1);
        }
        else if (selected.Tile is not { Interactable: true } && playable > 0)
        {
            SelectSlot(playable - 1);
        }

        foreach (TileContainer slot in TCC.Containers.Where(slot => slot != SelectedTarget))
        {
            slot.Deselect();
        }

        // Selecting again refreshes the highlight, since the slot may now hold another tile.
        SelectedTarget.Select();
    }

    private void SelectSlot(int index) =>
        UINavigationHelper.SelectNewTarget(this, TCC.Containers.ElementAtOrDefault(Math.Max(0, index)));
}
