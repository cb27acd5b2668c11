/*
 * Builds a panel with a row of stamps over a row of day pips, fills both from a hero's save data,
 * and lets the player move among the stamps. AddTo makes the nodes, Initialize shows what is
 * saved, and Award runs as a routine that begins with Initialize and then reveals the run's gains.
 * HeroStampChallenge.All sets both the places of the stamps and the order in which they are
 * awarded.
 */
namespace SevenDawns.Game.Meta.Stamps;

/// <summary>A hero's five stamps over the days that it has won, in the camp, the pause menu and after a victory.</summary>
public sealed class HeroStampsDisplay(IReadOnlyList<HeroStampUI> stamps, HeroStampsDays heroStampsDays)
    : Component, INavigationGroup
{
    private const float NewBestDaySeconds = 3;
    private const float StampSeconds = 1.2f;

    public IReadOnlyList<HeroStampUI> Stamps => stamps;

    public Dictionary<NavigationDirection, INavigationGroup?> ConnectedGroups { get; set; } = [];

    public INavigationTarget? SelectedTarget { get; set; }

    public IReadOnlyList<INavigationTarget> Targets => Stamps;

    public bool CanBeNavigatedTo => true;

    public static HeroStampsDisplay AddTo(Node parent, Vector2 at = default)
    {
        ColumnLayout panel = parent.AddPanel(at: at);
        (panel.Padding, panel.Spacing) = (Px(7, 4), Vector2.Zero);
        Node row = panel.Node.AddChild("Stamps").Add(new RowLayout()).Node;
        HeroStampUI[] stamps =
            [.. HeroStampChallenge.All.Select(challenge => row.AddChild("Stamp").Add(new HeroStampUI(challenge)))];
        return panel.Node.Add(new HeroStampsDisplay(stamps, panel.Node.AddRow().Node.Add(new HeroStampsDays())));
    }

    public void Initialize(Hero hero)
    {
        foreach (HeroStampUI stamp in Stamps)
        {
            stamp.Initialize(hero);
        }

        heroStampsDays.Initialize(hero.CharacterSaveData.bestDay);
    }

    /// <summary>Lights a new best day, then stamps whatever the won run has earned, one after another.</summary>
    public IEnumerable<Wait> Award(Hero hero)
    {
        // Drawn before any award, so that the stamps first show the ranks held until now.
        Initialize(hero);
        if (MetricsManager.Instance.runMetrics.isNewBestDayVictory)
        {
            heroStampsDays.TriggerNewHighestDayEffect(Globals.Day);
            // Outlasts the day effect, which takes 1.8 seconds, so the stamps fall only after the
            // glow is full.
            yield return Wait.Seconds(NewBestDaySeconds);
        }

        foreach (HeroStampUI stamp in Stamps)
        {
            // TryAward changes the save data itself and is true only for a better rank, so other
            // stamps are passed without a wait.
            if (stamp.StampChallenge.TryAward(hero))
            {
                // Reads the new rank and its picture, which the animation does not do.
                stamp.Initialize(hero);
                stamp.UnlockAnimation();
                yield return Wait.Seconds(StampSeconds);
            }
        }

        // Raised even if nothing was earned, so listeners can rely on it to go on.
        EventsManager.Instance.VictoryScreenStampDisplaySequenceOver.Invoke(this);
    }

    public void OnEntry(NavigationDirection entryDirection, INavigationTarget? previousTarget, Vector2? entryPosition = null) =>
        UINavigationHelper.SelectNewTarget(this, Stamps[0]);

    public INavigationGroup SubmitCurrentTarget() => this;

    public INavigationGroup Navigate(NavigationDirection direction)
    {
        if (SelectedTarget == null)
        {
            // With nothing selected, any direction picks the first stamp and moves no further.
            OnEntry(direction, previousTarget: null);
        }
        else if (direction == NavigationDirection.Down)
        {
            // Down is the only way out of the group; in other directions the selection stays put
            // if no stamp is found there.
            return UINavigationHelper.HandleOutOfGroupNavigation(this, direction);
        }
        else if (UINavigationHelper.GetNavigationTargetFromDirection(SelectedTarget, Targets, direction) is { } stamp)
        {
            UINavigationHelper.SelectNewTarget(this, stamp);
        }

        return this;
    }
}
