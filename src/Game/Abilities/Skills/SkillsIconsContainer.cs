namespace SevenDawns.Game.Abilities.Skills;

/// <summary>The skill bar: rows of icons at the top left, which a pad or the keys can browse.</summary>
public sealed class SkillsIconsContainer : Component, INavigationGroup
{
    private const int IconsPerRow = 6;

    private static readonly Vector2 TopLeft = Px(-236, 108);
    private static readonly Vector2 gameOverLocalPosition = Px(-236, 131);

    public Dictionary<NavigationDirection, INavigationGroup?> ConnectedGroups { get; set; } = [];

    public INavigationTarget? SelectedTarget { get; set; }

    public IReadOnlyList<INavigationTarget> Targets => Node.FindAll<SkillIcon>();

    public bool CanBeNavigatedTo => Node.Children.Count > 0;

    public static SkillsIconsContainer AddTo(Node parent)
    {
        Node bar = parent.AddChild("SkillBar", TopLeft);
        bar.Add(new GridLayout(IconsPerRow, Px(1, 1)) { Anchor = new Vector2(0, 1) });
        return bar.Add(new SkillsIconsContainer());
    }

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

    protected override void OnStart() =>
        EventsManager.Instance.GameOver.AddListener(_ => Node.LocalPosition = gameOverLocalPosition);
}
