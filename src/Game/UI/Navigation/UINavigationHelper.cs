namespace SevenDawns.Game.UI.Navigation;

/// <summary>Finds the target that lies in a direction, and moves the selection within and between groups.</summary>
public static class UINavigationHelper
{
    /// <summary>A target has to be further ahead than this to count as lying in a direction.</summary>
    private const float MinDelta = 0.1f;

    /// <summary>Distance ahead counts a fifth, so a far target straight on beats a near one off to the side.</summary>
    private const float Compression = 0.2f;

    /// <summary>A diagonal counts as its horizontal part.</summary>
    public static NavigationDirection DirectionFromXY(int x, int y) => (x, y) switch
    {
        ( > 0, _) => NavigationDirection.Right,
        ( < 0, _) => NavigationDirection.Left,
        (_, > 0) => NavigationDirection.Up,
        (_, < 0) => NavigationDirection.Down,
        _ => NavigationDirection.None,
    };

    public static NavigationAxis Axis(NavigationDirection direction)
    {
        if (XYFromDirection(direction) == Vector2.Zero)
        {
            Log.Error($"Axis: invalid direction {direction}");
        }

        return direction is NavigationDirection.Left or NavigationDirection.Right
            ? NavigationAxis.Horizontal
            : NavigationAxis.Vertical;
    }

    public static Vector2 XYFromDirection(NavigationDirection direction) => direction switch
    {
        NavigationDirection.Up => Vector2.UnitY,
        NavigationDirection.Down => -Vector2.UnitY,
        NavigationDirection.Left => -Vector2.UnitX,
        NavigationDirection.Right => Vector2.UnitX,
        _ => Vector2.Zero,
    };

    /// <summary>With nothing selected, nothing lies in any direction.</summary>
    public static INavigationTarget? GetNavigationTargetFromDirection(
        INavigationTarget? initial,
        IEnumerable<INavigationTarget> targets,
        NavigationDirection direction,
        float minDelta = MinDelta)
    {
        if (initial == null)
        {
            return null;
        }

        List<INavigationTarget> ahead = FindTargetsInDirection(initial, targets, direction, minDelta);
        return FindClosetsTargetWithDirectionCompression(initial, ahead, direction);
    }

    public static List<INavigationTarget> FindTargetsInDirection(
        INavigationTarget initial,
        IEnumerable<INavigationTarget> targets,
        NavigationDirection direction,
        float minDelta = MinDelta) =>
        [.. targets.Where(target => Vector2.Dot(Offset(initial, target), XYFromDirection(direction)) > minDelta)];

    public static INavigationTarget? FindClosetsTargetWithDirectionCompression(
        INavigationTarget initial, IEnumerable<INavigationTarget> targets, NavigationDirection direction) =>
        targets.MinBy(target =>
            CompressAlongDirection(Offset(initial, target), XYFromDirection(direction), Compression).Length());

    public static INavigationTarget? FindClosetsTarget(INavigationTarget initial, IEnumerable<INavigationTarget> targets) =>
        GetClosestNavigationTargetToPosition(targets, initial.Transform.Position);

    public static INavigationTarget? GetClosestNavigationTargetToPosition(
        IEnumerable<INavigationTarget> targets, Vector2 position) =>
        targets.MinBy(target => Vector2.DistanceSquared(target.Transform.Position, position));

    /// <summary>The target nearest to the origin in any of the groups; null when they are all empty.</summary>
    public static (INavigationGroup Group, INavigationTarget Target)? FindClosestGroupAndTarget(
        INavigationTarget origin, IEnumerable<INavigationGroup> groups) =>
        groups.SelectMany(group => group.Targets.Select(target => ((INavigationGroup, INavigationTarget Target)?)(group, target)))
            .MinBy(pair => Offset(origin, pair!.Value.Target).LengthSquared());

    public static void InitializeConnectedGroups(
        INavigationGroup group,
        INavigationGroup? up = null,
        INavigationGroup? down = null,
        INavigationGroup? left = null,
        INavigationGroup? right = null)
    {
        group.ConnectedGroups = new()
        {
            [NavigationDirection.Up] = up,
            [NavigationDirection.Down] = down,
            [NavigationDirection.Left] = left,
            [NavigationDirection.Right] = right,
            [NavigationDirection.None] = group,
        };
    }

    /// <summary>Hands the selection to the first usable group in a direction, and returns the group that holds it.</summary>
    public static INavigationGroup HandleOutOfGroupNavigation(
        INavigationGroup group, NavigationDirection direction, NavigationDirection? entryDirection = null)
    {
        if (NextUsableGroup(group, direction) is not { } next)
        {
            return group;
        }

        INavigationTarget? previous = group.SelectedTarget.OrNull();
        previous?.Deselect();
        group.SelectedTarget = null;
        next.OnEntry(entryDirection ?? direction, previous);
        return next;
    }

    /// <summary>
    /// The pointer has come to a target of a group that holds the keys' or the pad's selection. One thing is lit, the one the
    /// pointer or the keys moved to last, so the selection follows the pointer, and the keys go on from there.
    /// </summary>
    public static void FollowPointer(INavigationGroup group, INavigationTarget target)
    {
        if (CombatSceneUINavigationManager.InstanceOrNull?.CurrentNavigationScreen is { Interactable: true } screen)
        {
            screen.FollowPointer(group, target);
        }
        else if (group.SelectedTarget.OrNull() is not null)
        {
            SelectNewTarget(group, target);
        }
    }

    public static void SelectNewTarget(INavigationGroup group, INavigationTarget? newTarget)
    {
        if (newTarget == group.SelectedTarget)
        {
            return;
        }

        group.SelectedTarget.OrNull()?.Deselect();
        group.SelectedTarget = newTarget;
        newTarget?.Select();
        EventsManager.Instance.NavigationTargetChanged.Invoke(newTarget);
    }

    private static INavigationGroup? NextUsableGroup(INavigationGroup group, NavigationDirection direction)
    {
        HashSet<INavigationGroup> skipped = [];
        INavigationGroup? next = group.ConnectedGroups.GetValueOrDefault(direction);
        while (next is { CanBeNavigatedTo: false })
        {
            next = skipped.Add(next) ? next.ConnectedGroups.GetValueOrDefault(direction) : null;
        }

        return next;
    }

    private static Vector2 Offset(INavigationTarget from, INavigationTarget to) =>
        to.Transform.Position - from.Transform.Position;

    private static Vector2 CompressAlongDirection(Vector2 v, Vector2 direction, float factor) =>
        v * new Vector2(direction.X == 0 ? 1 : factor, direction.Y == 0 ? 1 : factor);
}
