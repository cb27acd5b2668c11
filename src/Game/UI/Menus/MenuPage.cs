namespace SevenDawns.Game.UI.Menus;

/// <summary>A header over a column of menu items. <see cref="MenuKit"/> puts pages together.</summary>
public class MenuPage : Component, INavigationGroup
{
    private const float transitionTime = 0.15f;

    private INavigationTarget? entryTarget;
    private Vector2? restingPointer;
    private OptionsMenuItem? pointedAtWhileResting;

    /// <summary>Unfolds when the page opens.</summary>
    public Node? Header { get; set; }

    /// <summary>What the back button submits.</summary>
    public OptionsMenuItem? BackMenuItem { get; set; }

    public bool IsOpen => Node.ActiveInScene;

    /// <summary>
    /// For a question whose answer wipes something: it opens at its first item, the safe one, and whatever comes to lie under a
    /// pointer that has not moved since is neither selected nor clicked.
    /// </summary>
    public bool OpensAtSafeChoice { get; init; }

    /// <summary>The pointer has not moved since this page, which opens at its safe choice, opened.</summary>
    public bool PointerRests => restingPointer == Pointer.WindowPosition;

    public Dictionary<NavigationDirection, INavigationGroup?> ConnectedGroups { get; set; } = [];

    public INavigationTarget? SelectedTarget { get; set; }

    public IReadOnlyList<INavigationTarget> Targets => NavigationTargets;

    public bool CanBeNavigatedTo => true;

    protected List<INavigationTarget> NavigationTargets { get; private set; } = [];

    /// <summary>Opens the page; on the way back from another, at the item that led there.</summary>
    public void Enable(bool isNavigatingBack)
    {
        if (Node.Active)
        {
            return;
        }

        Node.Active = true;
        Node.Require<LayoutGroup>().Arrange();
        Header?.LocalScale = Vector2.UnitX;
        Header?.ScaleTo(1, transitionTime).InRealTime();
        if (!isNavigatingBack)
        {
            SelectedTarget = null;
        }

        MenuUINavigationManager? navigation = MenuUINavigationManager.InstanceOrNull;
        navigation?.SetCurrentNavigationGroup(this);
        (restingPointer, pointedAtWhileResting) = (OpensAtSafeChoice ? Pointer.WindowPosition : null, null);
        if (navigation is { NavigationEnabled: true } || OpensAtSafeChoice)
        {
            InitializeNavigation();
        }
    }

    /// <summary>The pointer has come to an item, which takes the selection unless the pointer only rests there.</summary>
    public void PointedAt(OptionsMenuItem item)
    {
        if (PointerRests)
        {
            pointedAtWhileResting = item;
        }
        else
        {
            OnEntry(NavigationDirection.None, item);
        }
    }

    public void PointerLeft(OptionsMenuItem item)
    {
        if (pointedAtWhileResting == item)
        {
            pointedAtWhileResting = null;
        }
    }

    public void Disable()
    {
        if (Node.Active)
        {
            Node.Active = false;
            SelectedTarget.OrNull()?.Deselect();
        }
    }

    public virtual void InitializeNavigation()
    {
        if (!IsOpen)
        {
            return;
        }

        NavigationTargets = GetActiveNavigationTargets();
        entryTarget = NavigationTargets.FirstOrDefault();
        UINavigationHelper.InitializeConnectedGroups(this);
        OnEntry(NavigationDirection.Up, SelectedTarget);
    }

    public void OnEntry(NavigationDirection entryDirection, INavigationTarget? previousTarget, Vector2? entryPosition = null)
    {
        SelectedTarget.OrNull()?.Deselect();
        SelectedTarget = null;
        UINavigationHelper.SelectNewTarget(this, previousTarget.OrNull() ?? entryTarget);
    }

    public INavigationGroup Navigate(NavigationDirection direction)
    {
        if (IsOpen && !AdjustSelectedItem(direction) && TargetToward(direction) is { } target)
        {
            UINavigationHelper.SelectNewTarget(this, target);
        }

        return this;
    }

    protected override void OnUpdate()
    {
        if (restingPointer == null || PointerRests)
        {
            return;
        }

        // The pointer has moved: from now on it selects what it lies on, even without leaving it first.
        restingPointer = null;
        if (pointedAtWhileResting is { } item)
        {
            pointedAtWhileResting = null;
            OnEntry(NavigationDirection.None, item);
        }
    }

    public INavigationGroup SubmitCurrentTarget()
    {
        if (IsOpen)
        {
            SelectedTarget?.Submit();
        }

        return this;
    }

    private List<INavigationTarget> GetActiveNavigationTargets() =>
        [.. Node.Children.Where(child => child.Active).SelectMany(child => child.Components).OfType<INavigationTarget>()];

    private bool AdjustSelectedItem(NavigationDirection direction)
    {
        if (SelectedTarget is not OptionsMenuItem item || UINavigationHelper.Axis(direction) == NavigationAxis.Vertical)
        {
            return false;
        }

        if (direction == NavigationDirection.Left)
        {
            item.OnLeft();
        }
        else
        {
            item.OnRight();
        }

        return true;
    }

    private INavigationTarget? TargetToward(NavigationDirection direction) => SelectedTarget == null
        ? entryTarget
        : UINavigationHelper.GetNavigationTargetFromDirection(SelectedTarget, NavigationTargets, direction) ?? direction switch
        {
            NavigationDirection.Up => NavigationTargets.LastOrDefault(),
            NavigationDirection.Down => NavigationTargets.FirstOrDefault(),
            _ => null,
        };
}
