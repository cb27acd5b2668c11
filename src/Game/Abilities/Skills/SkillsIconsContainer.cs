/*
 * Arranges the skill icons in a grid and moves the selection among them. The shop events only
 * change the row limit; OnUpdate then compares it with the number of live icons and rebuilds the
 * layout when the column count has to change. Navigate asks the helper for a neighbouring icon and
 * hands over to another group when there is none.
 */
namespace SevenDawns.Game.Abilities.Skills;

/// <summary>The skill bar: rows of icons at the top left, which a pad or the keys can browse.</summary>
public sealed class SkillsIconsContainer : Component, INavigationGroup
{
    private const int IconsPerRow = 6;

    /// <summary>In a shop the stand's statue rises under the third row.</summary>
    private const int RowsInAShop = 2;

    private static readonly Vector2 TopLeft = Px(-236, 108);
    private static readonly Vector2 gameOverLocalPosition = Px(-236, 131);

    private int columns = IconsPerRow;
    private int maxRows = int.MaxValue;

    public Dictionary<NavigationDirection, INavigationGroup?> ConnectedGroups { get; set; } = [];

    public INavigationTarget? SelectedTarget { get; set; }

    /// <summary>
    /// Searched afresh on each read, so icons added or destroyed need no bookkeeping here.
    /// </summary>
    public IReadOnlyList<INavigationTarget> Targets => Node.FindAll<SkillIcon>();

    public bool CanBeNavigatedTo => Node.Children.Count > 0;

    public static SkillsIconsContainer AddTo(Node parent)
    {
        Node bar = parent.AddChild("SkillBar", TopLeft);
        bar.Add(Grid(IconsPerRow));
        return bar.Add(new SkillsIconsContainer());
    }

    /// <summary>
    /// Entry selects the last icon whatever the direction; an empty bar passes null.
    /// </summary>
    public void OnEntry(NavigationDirection entryDirection, INavigationTarget? previousTarget, Vector2? entryPosition = null) =>
        UINavigationHelper.SelectNewTarget(this, Targets is [.., var newest] ? newest : null);

    public INavigationGroup Navigate(NavigationDirection direction)
    {
        if (UINavigationHelper.GetNavigationTargetFromDirection(SelectedTarget, Targets, direction) is not { } target)
        {
            return UINavigationHelper.HandleOutOfGroupNavigation(this, direction);
        }

        UINavigationHelper.SelectNewTarget(this, target);
        return this;
    }

    public INavigationGroup SubmitCurrentTarget() => this;

    protected override void OnStart()
    {
        EventsManager events = EventsManager.Instance;
        events.GameOver.AddListener(_ => Node.LocalPosition = gameOverLocalPosition);
        events.ShopBegin.AddListener(() => maxRows = RowsInAShop);
        events.ShopEnd.AddListener(() => maxRows = int.MaxValue);
    }

    // Rows longer than usual, rather than more of them than there is room for.
    protected override void OnUpdate()
    {
        // Doomed children are left out so that an icon being destroyed does not widen the rows.
        int icons = Node.Children.Count(child => child.Active && !child.IsDoomed);
        // In a shop, 14 icons over 2 rows need 7 columns, while 12 or fewer keep the usual 6.
        // Elsewhere the huge row limit brings the quotient to 1 at most, so 6 wins.
        int wanted = Math.Max(IconsPerRow, (int)Math.Ceiling(icons / (double)maxRows));
        if (wanted != columns)
        {
            columns = wanted;
            // The old layout goes before the new one is added, so that two grids do not arrange
            // the same node.
            Node.Get<GridLayout>()?.Remove();
            Node.Add(Grid(columns));
        }
    }

    private static GridLayout Grid(int columns) => new(columns, Px(1, 1)) { Anchor = new Vector2(0, 1) };
}
