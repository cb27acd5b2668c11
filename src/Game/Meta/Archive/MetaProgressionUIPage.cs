namespace SevenDawns.Game.Meta.Archive;

/// <summary>One tab of the archive: a name, a tally, and a grid that is shown a page at a time.</summary>
public abstract class MetaProgressionUIPage(string nameKey, int columns) : Component, INavigationGroup, IPaged
{
    private const int HeaderY = 41;
    private const int HeaderX = 150;

    private static readonly Vector2 Size = Px(324, 110);

    private readonly List<INavigationTarget> entries = [];
    private GridLayout gridLayout = null!;
    private PagingScrollBar pagingScrollBar = null!;

    public string NameKey => nameKey;

    public TextLabel ProgressLabel { get; private set; } = null!;

    public int CurrentPage { get; private set; }

    public int NumberOfPages => (NUnlocks + NumberOfElementsPerPage - 1) / NumberOfElementsPerPage;

    public Dictionary<NavigationDirection, INavigationGroup?> ConnectedGroups { get; set; } = [];

    public INavigationTarget? SelectedTarget { get; set; }

    public IReadOnlyList<INavigationTarget> Targets => entries;

    public bool CanBeNavigatedTo => entries.Count > 0;

    protected abstract int NUnlocks { get; }

    protected abstract int NUnlocked { get; }

    protected abstract int NumberOfElementsPerPage { get; }

    public void NextPage() => TurnTo(CurrentPage + 1);

    public void PreviousPage() => TurnTo(CurrentPage - 1 + NumberOfPages);

    public void OnEntry(NavigationDirection entryDirection, INavigationTarget? previousTarget, Vector2? entryPosition = null) =>
        UINavigationHelper.SelectNewTarget(this, (previousTarget?.Transform.Position ?? entryPosition) is { } from
            ? UINavigationHelper.GetClosestNavigationTargetToPosition(entries, from)
            : entries.FirstOrDefault());

    public INavigationGroup SubmitCurrentTarget() => this;

    public INavigationGroup Navigate(NavigationDirection direction)
    {
        if (SelectedTarget is not { Transform.Position: var from })
        {
            return this;
        }

        if (UINavigationHelper.GetNavigationTargetFromDirection(SelectedTarget, entries, direction) is { } target)
        {
            UINavigationHelper.SelectNewTarget(this, target);
        }
        else if (direction == NavigationDirection.Down && CurrentPage < NumberOfPages - 1)
        {
            pagingScrollBar.NextPage();
            OnEntry(direction, previousTarget: null, from + Size.Y * Vector2.UnitY);
        }
        else if (direction == NavigationDirection.Up && CurrentPage > 0)
        {
            pagingScrollBar.PreviousPage();
            OnEntry(direction, previousTarget: null, from - Size.Y * Vector2.UnitY);
        }

        return SelectedTarget.Transform.Position == from && direction == NavigationDirection.Right
            ? UINavigationHelper.HandleOutOfGroupNavigation(this, direction)
            : this;
    }

    /// <summary>Adds a child to the grid for each element of the current page.</summary>
    protected abstract void Fill(Node grid);

    protected IEnumerable<T> GetElementsOnPage<T>(IEnumerable<T> all) =>
        all.Skip(CurrentPage * NumberOfElementsPerPage).Take(NumberOfElementsPerPage);

    protected override void OnWake()
    {
        Node.Add(new SpriteRenderer("ui/panels/Panel") { Size = Size });
        TextLabel pageNameLabel = Node.AddText("Terms", nameKey, at: Px(-HeaderX, HeaderY));
        (pageNameLabel.Anchor, pageNameLabel.Color) = (new Vector2(0, 0.5f), UIColors.Accent);
        ProgressLabel = Node.AddLabel(at: Px(HeaderX, HeaderY));
        ProgressLabel.Anchor = new Vector2(1, 0.5f);
        gridLayout = Node.AddChild("Grid", Px(0, -10)).Add(new GridLayout(columns, Px(2, 2)));
        AddPaging();
    }

    protected override void OnEnable()
    {
        UpdateForPage();
        ProgressLabel.Text = $"{NUnlocked}/{NUnlocks}";
    }

    private void AddPaging()
    {
        Node paging = Node.AddRow(Px(0, HeaderY)).Node;
        paging.AddIconButton("ui/buttons/ArrowLeft", () => pagingScrollBar.PreviousPage());
        pagingScrollBar = paging.AddRow().Node.Add(new PagingScrollBar());
        paging.AddIconButton("ui/buttons/ArrowRight", () => pagingScrollBar.NextPage());
        paging.Active = NumberOfPages > 1;
    }

    private void TurnTo(int page)
    {
        CurrentPage = page % NumberOfPages;
        UpdateForPage();
    }

    private void UpdateForPage()
    {
        Node grid = gridLayout.Node;
        grid.Children.ToList().ForEach(old => old.Destroy());
        SelectedTarget = null;
        Fill(grid);
        gridLayout.Arrange();
        entries.Clear();
        entries.AddRange(grid.FindAll<Exhibit>().Where(entry => !entry.Node.IsDoomed));
    }
}
