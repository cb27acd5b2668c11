namespace SevenDawns.Game.Run.Maps;

/// <summary>Choosing among the stops with a pad or the keys. The selection never leaves the map.</summary>
public sealed partial class Map : INavigationGroup
{
    private const float MaxDeltaXForSameNavigationColumn = 1;

    public Dictionary<NavigationDirection, INavigationGroup?> ConnectedGroups { get; set; } = [];

    public INavigationTarget? SelectedTarget { get; set; }

    public IReadOnlyList<INavigationTarget> Targets => [.. MapLocations.Where(location => location.CanBePointedAt)];

    public bool CanBeNavigatedTo => true;

    public void OnEntry(NavigationDirection entryDirection, INavigationTarget? previousTarget, Vector2? entryPosition = null)
    {
        // The stop selected when the map last closed has to light up again.
        SelectedTarget?.Deselect();
        SelectedTarget = null;
        MapLocation first = ReachableLocations.FirstOrDefault() is { Uncovered: true } next ? next : CurrentMapLocation;
        UINavigationHelper.SelectNewTarget(this, first);
    }

    public INavigationGroup Navigate(NavigationDirection direction)
    {
        if (!MovingInProgress && SelectedTarget is { } from && direction != NavigationDirection.None)
        {
            UINavigationHelper.SelectNewTarget(this, Neighbour(from, UINavigationHelper.XYFromDirection(direction)) ?? from);
        }

        return this;
    }

    public INavigationGroup SubmitCurrentTarget()
    {
        SelectedTarget?.Submit();
        return this;
    }

    // Up and down stay within a column; left and right go to the nearest stop of another.
    private INavigationTarget? Neighbour(INavigationTarget from, Vector2 heading)
    {
        bool vertical = heading.X == 0;
        return Targets
            .Where(target => target != from && Vector2.Dot(Offset(target), heading) >= 0)
            .Where(target => vertical == MathF.Abs(Offset(target).X) <= MaxDeltaXForSameNavigationColumn)
            .MinBy(target => vertical ? MathF.Abs(Offset(target).Y) : Offset(target).Length());

        Vector2 Offset(INavigationTarget target) => target.Transform.LocalPosition - from.Transform.LocalPosition;
    }
}
