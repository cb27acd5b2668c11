namespace SevenDawns.Game.UI.Tabs;

/// <summary>Tabs of which one shows its page, at first the first. For a pad, the page lies to their left.</summary>
public sealed class TabsGroup : Component, INavigationGroup
{
    private readonly List<TabsButton> tabButtons = [];
    private TabsButton? selectedTabButton;

    public string TabIdle { get; init; } = "ui/buttons/Normal";

    public string TabHover { get; init; } = "ui/buttons/Hover";

    public string TabSelected { get; init; } = "ui/panels/PanelHighlight";

    /// <summary>The chosen tab under the pointer or a pad's selection, which tells that pressing it again does nothing new.</summary>
    public string TabSelectedAndHover { get; init; } = "ui/panels/PanelHighlightHover";

    /// <summary>The page shown.</summary>
    public Node? ActiveObject => selectedTabButton?.Page;

    public Dictionary<NavigationDirection, INavigationGroup?> ConnectedGroups { get; set; } = [];

    public INavigationTarget? SelectedTarget { get; set; }

    public IReadOnlyList<INavigationTarget> Targets => tabButtons;

    public bool CanBeNavigatedTo => true;

    public INavigationGroup? NavigationGroupOfActiveObject => selectedTabButton?.Page.Get<INavigationGroup>();

    /// <summary>Adds the tab of a page to the group's node, and returns the tab's node to put a label or an icon in.</summary>
    public Node AddTab(Node page)
    {
        Node tab = Node.AddPanel().Node;
        tab.CatchPointer();
        tabButtons.Add(tab.Add(new TabsButton(this, page, tab.Require<Panel>())));
        return tab;
    }

    /// <summary>Only the first call counts.</summary>
    public void Initialize()
    {
        if (selectedTabButton == null)
        {
            OnTabSelected(tabButtons[0]);
            ResetTabs();
        }
    }

    public void OnTabEnter(TabsButton tab)
    {
        ResetTabs();
        tab.Show(tab == selectedTabButton ? TabSelectedAndHover : TabHover);
    }

    public void OnTabExit(TabsButton tab) => ResetTabs();

    public void ResetTabs() => tabButtons.ForEach(tab => tab.Show(tab == selectedTabButton ? TabSelected : TabIdle));

    public void OnTabSelected(TabsButton tab)
    {
        selectedTabButton = tab;
        ResetTabs();
        tab.Show(TabSelectedAndHover);
        tabButtons.ForEach(other => other.Page.Active = other == tab);
    }

    public INavigationGroup SubmitCurrentTarget() => this;

    public INavigationGroup Navigate(NavigationDirection direction)
    {
        if (UINavigationHelper.GetNavigationTargetFromDirection(SelectedTarget, Targets, direction) is not { } tab)
        {
            return UINavigationHelper.HandleOutOfGroupNavigation(this, direction);
        }

        SelectAndConnect(tab);
        return this;
    }

    public void OnEntry(NavigationDirection entryDirection, INavigationTarget? previousTarget, Vector2? entryPosition = null) =>
        SelectAndConnect(selectedTabButton ?? tabButtons[0]);

    protected override void OnStart() => Initialize();

    private void SelectAndConnect(INavigationTarget tab)
    {
        UINavigationHelper.SelectNewTarget(this, tab);
        UINavigationHelper.InitializeConnectedGroups(this, left: NavigationGroupOfActiveObject);
        if (NavigationGroupOfActiveObject is { } page)
        {
            UINavigationHelper.InitializeConnectedGroups(page, right: this);
        }
    }
}
