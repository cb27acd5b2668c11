namespace SevenDawns.Game.Abilities.Potions;

// Browsing the bar with a pad or the keys. Its only way out is to the right.
public sealed partial class PotionsContainerUI : INavigationGroup
{
    public Dictionary<NavigationDirection, INavigationGroup?> ConnectedGroups { get; set; } = [];

    public INavigationTarget? SelectedTarget { get; set; }

    public IReadOnlyList<INavigationTarget> Targets => [.. Unused.SelectMany(TargetsOf)];

    public bool CanBeNavigatedTo => Unused.Any();

    /// <summary>The slot of the selected potion or sell button, or -1.</summary>
    public int IndexOfSelectedTarget => Potions.FindIndex(potion => TargetsOf(potion).Contains(SelectedTarget));

    private IEnumerable<Potion> Unused => Potions.Where(potion => !potion.AlreadyUsed);

    public void OnEntry(NavigationDirection entryDirection, INavigationTarget? previousTarget, Vector2? entryPosition = null) =>
        UINavigationHelper.SelectNewTarget(this, Unused.Take(1).SelectMany(TargetsOf).LastOrDefault());

    public INavigationGroup Navigate(NavigationDirection direction) => TargetTowards(direction) switch
    {
        { } target => Select(target),
        null when direction == NavigationDirection.Right => Leave(),
        null => this,
    };

    public INavigationGroup NavigateNext() => IndexOfSelectedTarget == 0 ? Leave() : Navigate(NavigationDirection.Down);

    public INavigationGroup NavigatePrev() => Navigate(NavigationDirection.Up);

    public INavigationGroup SubmitCurrentTarget()
    {
        if (SelectedTarget is null or Potion { CanBeUsed: false })
        {
            // A potion that cannot be used now refuses, and the selection stays on it.
            (SelectedTarget as Potion)?.Submit();
            return this;
        }

        INavigationTarget? next = TargetTowards(NavigationDirection.Down) ?? TargetTowards(NavigationDirection.Up);
        SelectedTarget.Submit();

        // The dice can close the whole screen, and the selection with it.
        return SelectedTarget == null ? this : next == null ? Leave() : Select(next);
    }

    private static IEnumerable<INavigationTarget> TargetsOf(Potion potion) =>
        potion.CanBeSold ? [potion, potion.SellButton] : [potion];

    private INavigationTarget? TargetTowards(NavigationDirection direction) =>
        UINavigationHelper.GetNavigationTargetFromDirection(SelectedTarget, Targets, direction);

    private INavigationGroup Leave() => UINavigationHelper.HandleOutOfGroupNavigation(this, NavigationDirection.Right);

    private PotionsContainerUI Select(INavigationTarget target)
    {
        UINavigationHelper.SelectNewTarget(this, target);
        return this;
    }
}
