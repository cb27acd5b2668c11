/*
 * Builds the widgets of the station and steers a pad between two targets, the day above and the
 * hero below. OnWake creates the children and leaves the arrows, the day and the stamps closed;
 * Open and Close in the other half of the class then show and hide them. Left and right press the
 * buttons of the selected target, so pad and pointer share one path and its checks. Up and down
 * move between the targets or hand over to a connected group.
 */
namespace SevenDawns.Game.UI.Selection;

// The column of stamps, day and hero, and how a pad moves through it.
public sealed partial class HeroSelection : INavigationGroup
{
    private static readonly Vector2 HeroPlace = Px(0, -16);
    private static readonly Vector2 ArrowOffset = Px(38, 0);

    private InfoBoxActivator infoBoxActivator = null!;
    private HeroSelectionSideBars heroSelectionSideBars = null!;
    private HeroSelectorFrame heroSelectorFrame = null!;

    public MyButton PrevHeroButton { get; private set; } = null!;

    public MyButton NextHeroButton { get; private set; } = null!;

    public DaySelection DaySelection { get; private set; } = null!;

    public HeroStampsDisplay HeroStampsDisplay { get; private set; } = null!;

    public StartingDeckSelection StartingDeckSelection { get; private set; } = null!;

    public Dictionary<NavigationDirection, INavigationGroup?> ConnectedGroups { get; set; } = [];

    public INavigationTarget? SelectedTarget { get; set; }

    public IReadOnlyList<INavigationTarget> Targets => [heroSelectorFrame, DaySelection];

    public bool CanBeNavigatedTo => true;

    /// <summary>
    /// A pad moving down arrives from above and so meets the day first; any other direction lands
    /// on the hero.
    /// </summary>
    public void OnEntry(NavigationDirection entryDirection, INavigationTarget? previousTarget, Vector2? entryPosition = null) =>
        UINavigationHelper.SelectNewTarget(this, entryDirection == NavigationDirection.Down ? DaySelection : heroSelectorFrame);

    public INavigationGroup SubmitCurrentTarget() => this;

    /// <summary>
    /// Returns the group that holds the selection afterwards: this one, or whatever the helper
    /// finds outside it.
    /// </summary>
    public INavigationGroup Navigate(NavigationDirection direction)
    {
        bool onDay = SelectedTarget == DaySelection;
        switch (direction)
        {
            case NavigationDirection.Left:
                (onDay ? DaySelection.PrevButton : PrevHeroButton).PressFromCode();
                break;
            case NavigationDirection.Right:
                (onDay ? DaySelection.NextButton : NextHeroButton).PressFromCode();
                break;
            // This guarded case must stand before the plain Down below, which leaves the group
            // from the hero.
            case NavigationDirection.Down when onDay:
                UINavigationHelper.SelectNewTarget(this, heroSelectorFrame);
                break;
            // With the day closed or a switch under way, Up on the hero matches no case at all, so
            // the selection stays where it is.
            case NavigationDirection.Up when !onDay && DaySelection.Open && !transitionInProgress:
                UINavigationHelper.SelectNewTarget(this, DaySelection);
                break;
            case NavigationDirection.Up when onDay:
            case NavigationDirection.Down:
                return UINavigationHelper.HandleOutOfGroupNavigation(this, direction);
        }

        return this;
    }

    protected override void OnWake()
    {
        Node.Layer = Layer.Hud;
        // The curtains get a node of their own because they switch that node off once they are out
        // of view, which must not take the station with it.
        Node bars = Node.AddChild(new Node("SideBars") { Layer = Layer.Widgets, Order = 100 });
        heroSelectionSideBars = bars.Add(new HeroSelectionSideBars());

        // On a node of its own, or the pointer would close the box by crossing any button.
        Node target = Node.AddChild("InfoBoxTarget", Px(0, 3));
        infoBoxActivator = target.Add(new InfoBoxActivator(target));

        Node frame = Node.AddChild("Hero", HeroPlace);
        // The inner Add runs first, so the focus sprite exists on the same node before the frame
        // that drives it is built.
        heroSelectorFrame = frame.Add(new HeroSelectorFrame(frame.Add(new GenericSelectorUI(Px(106, 42)))));
        // The arrows pass a step, not an index; HeroIndexUpdate wraps it and drops it while
        // commands are refused.
        PrevHeroButton = frame.AddIconButton("ui/buttons/ArrowLeft", () => HeroIndexUpdate(-1), -ArrowOffset).Closed();
        NextHeroButton = frame.AddIconButton("ui/buttons/ArrowRight", () => HeroIndexUpdate(1), ArrowOffset).Closed();

        DaySelection = Node.AddChild("Day", Px(0, 78)).Add(new DaySelection(UpdateDay));
        HeroStampsDisplay = HeroStampsDisplay.AddTo(Node, Px(0, 112));
        StartingDeckSelection = Node.AddChild("Deck").Add(new StartingDeckSelection(this));
        // Both stay hidden until PresentHero decides whether this hero may have them.
        DaySelection.Open = HeroStampsDisplay.Node.Active = false;
    }

    private void ShowArrows(bool shown)
    {
        foreach (MyButton arrow in (MyButton[])[PrevHeroButton, NextHeroButton])
        {
            if (shown)
            {
                arrow.Appear();
                arrow.Interactable = true;
            }
            else
            {
                arrow.Disappear();
            }
        }
    }
}
