namespace SevenDawns.Game.Meta.Archive;

/// <summary>One tab of the archive: a name, a tally, and a grid that is shown a page at a time.</summary>
public abstract class MetaProgressionUIPage(string nameKey, int columns) : Component, INavigationGroup, IPaged
{
    private const int HeaderY = 41;
    private const int HeaderX = 150;

    private static readonly Vector2 Size = Px(324, 110);

    private readonly List<INavigationTarget> entries = [];
    private readonly List<INavigationTarget> targets = [];
    private readonly List<INavigationTarget> arrows = [];
    private GridLayout gridLayout = null!;
    private PagingScrollBar pagingScrollBar = null!;

    public string NameKey => nameKey;

    public TextLabel ProgressLabel { get; private set; } = null!;

    public int CurrentPage { get; private set; }

    public int NumberOfPages => (NUnlocks + NumberOfElementsPerPage - 1) / NumberOfElementsPerPage;

    public Dictionary<NavigationDirection, INavigationGroup?> ConnectedGroups { get; set; } = [];

    public INavigationTarget? SelectedTarget { get; set; }

    /// <summary>The entries of the page on show, then the arrows that turn pages.</summary>
    public IReadOnlyList<INavigationTarget> Targets => targets;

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

    /// <summary>Only an arrow does something when submitted: it turns the page.</summary>
    public INavigationGroup SubmitCurrentTarget()
    {
        SelectedTarget?.Submit();
        return this;
    }

    /// <summary>
    /// Through the grid, over the edge of a page onto the next or the previous, and up from the first page's top row to the
    /// arrows, which lead to each other sideways and down back into the grid.
    /// </summary>
    public INavigationGroup Navigate(NavigationDirection direction)
    {
        if (SelectedTarget is not { Transform.Position: var from })
        {
            return this;
        }

        bool onArrow = arrows.Contains(SelectedTarget);
        bool sideways = UINavigationHelper.Axis(direction) == NavigationAxis.Horizontal;
        IReadOnlyList<INavigationTarget> near = onArrow && sideways ? arrows : entries;
        if (UINavigationHelper.GetNavigationTargetFromDirection(SelectedTarget, near, direction) is { } target)
        {
            UINavigationHelper.SelectNewTarget(this, target);
        }
        else if (!onArrow && direction == NavigationDirection.Down && CurrentPage < NumberOfPages - 1)
        {
            pagingScrollBar.NextPage();
            OnEntry(direction, previousTarget: null, from + Size.Y * Vector2.UnitY);
        }
        else if (!onArrow && direction == NavigationDirection.Up && CurrentPage > 0)
        {
            pagingScrollBar.PreviousPage();
            OnEntry(direction, previousTarget: null, from - Size.Y * Vector2.UnitY);
        }
        else if (!onArrow && UINavigationHelper.GetNavigationTargetFromDirection(SelectedTarget, arrows, direction) is { } arrow)
        {
            UINavigationHelper.SelectNewTarget(this, arrow);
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
        MyButton previous = paging.AddIconButton("ui/buttons/ArrowLeft", () => pagingScrollBar.PreviousPage())
            .BindTo(InputActionButtonBinder.ButtonAction.Prev);
        pagingScrollBar = paging.AddRow().Node.Add(new PagingScrollBar());
        MyButton next = paging.AddIconButton("ui/buttons/ArrowRight", () => pagingScrollBar.NextPage())
            .BindTo(InputActionButtonBinder.ButtonAction.Next);

        // The header has no room below the arrows: their badges stand outside them.
        previous.Graphics.Require<InputActionButtonBinder>().GlyphBeside = -1;
        next.Graphics.Require<InputActionButtonBinder>().GlyphBeside = 1;
        paging.Active = NumberOfPages > 1;
        if (paging.Active)
        {
            arrows.AddRange([previous, next]);
        }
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

        // An arrow that turned the page keeps the selection; an entry goes with its page.
        if (SelectedTarget is { } selected && !arrows.Contains(selected))
        {
            SelectedTarget = null;
        }

        Fill(grid);
        gridLayout.Arrange();
        entries.Clear();
        entries.AddRange(grid.FindAll<Exhibit>().Where(entry => !entry.Node.IsDoomed));
        targets.Clear();
        targets.AddRange([.. entries, .. arrows]);
    }
}
