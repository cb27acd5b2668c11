/*
 * Decides which navigation screen the combat scene's input goes to. Events push a screen when a
 * part of the scene opens and pop it when that part closes, and the screen below then takes over
 * again. The stack is kept up whatever the input scheme, but screens are activated on entry or
 * exit only when discrete navigation is in use. CombatNavigationInput, on the same node, reads the
 * top screen and CurrentlyInteractable.
 */
namespace SevenDawns.Game.UI.Navigation;

/// <summary>Keeps the combat scene's stack of navigation screens. Under the mouse the screens rest.</summary>
public sealed class CombatSceneUINavigationManager : Singleton<CombatSceneUINavigationManager>
{
    /// <summary>
    /// The top is the current screen; those below wait to be activated again.
    /// </summary>
    private readonly Stack<NavigationScreen> navigationScreens = [];

    /// <summary>The target selected last in any group, unless it has been destroyed since.</summary>
    public INavigationTarget? LastNavigationTarget { get => field.OrNull(); private set; }

    public NavigationScreen? CurrentNavigationScreen => navigationScreens.TryPeek(out NavigationScreen? top) ? top : null;

    /// <summary>
    /// False for a dead hero, an empty stack or a resting screen, and CombatNavigationInput then
    /// sends no steps or submits.
    /// </summary>
    public bool CurrentlyInteractable => Globals.Hero.IsAlive && CurrentNavigationScreen is { Interactable: true };

    private static bool InUse => Globals.Options.DiscreteUINavigation;

    public static Node Template()
    {
        var manager = new CombatSceneUINavigationManager();
        return Node.Of(manager, new CombatNavigationInput(manager));
    }

    /// <summary>
    /// The old top is deactivated before the new screen is initialized and pushed. The push happens
    /// even under the mouse, so that a later change of scheme finds the right screen to wake.
    /// </summary>
    public void EnterNavigationScreen(NavigationScreen screen)
    {
        CurrentNavigationScreen?.Deactivate();
        screen.Initialize();
        navigationScreens.Push(screen);
        if (InUse)
        {
            screen.Activate(LastNavigationTarget);
        }
    }

    /// <summary>
    /// Pops whatever is on top, so begin and end events have to nest. With the map opened over
    /// combat the stack is combat, map; closing the map leaves combat, which is activated again
    /// with the last target. On an empty stack nothing happens.
    /// </summary>
    public void ExitNavigationScreen()
    {
        if (navigationScreens.TryPop(out NavigationScreen? left))
        {
            left.Deactivate();
        }

        if (InUse)
        {
            CurrentNavigationScreen?.ReActivate(LastNavigationTarget);
        }
    }

    protected override void OnStart()
    {
        EventsManager events = EventsManager.Instance;
        ShowBetween<CombatNavigationScreen>(events.BeginningOfCombat, events.EndOfCombat);
        ShowBetween<ShopNavigationScreen>(events.ShopBegin, events.ShopEnd);
        // Has no end event, so nothing registered here for this screen takes it off.
        ShowBetween<UnlockShopNavigationScreen>(events.UnlocksShopBegin, end: null);
        ShowBetween<MapNavigationScreen>(events.MapOpened, events.MapClosed);
        ShowBetween<FullInfoModeNavigationScreen>(events.InfoModeEnabled, events.InfoModeDisabled);
        ShowBetween<HeroSelectionNavigationScreen>(events.BeginHeroSelection, events.EndHeroSelection);
        ShowBetween<ArchiveNavigationScreen>(events.ArchiveOpened, events.ArchiveClosed);

        events.RewardReady.AddListener(OnRewardReady);
        events.RewardBusy.AddListener(OnRewardBusy);
        events.RewardRoomEnd.AddListener(ExitNavigationScreen);
        events.VictoryScreenStampDisplaySequenceOver.AddListener(InitializeForVictoryScreenStampDisplaySequence);
        events.MapCurrentLocationCleared.AddListener(RefreshNavigationScreen);
        events.ControlsSchemeUpdated.AddListener(ControlsSchemeUpdated);
        // This event is the only source of LastNavigationTarget, which screens get when they are
        // entered or returned to.
        events.NavigationTargetChanged.AddListener(NavigationTargetChanged);
        events.HandStateWasUpdated.AddListener(HandStateWasUpdated);
        events.SetCurrentUINavigationScreenInteractable.AddListener(SetCurrentUINavigationScreenInteractable);
    }

    /// <summary>Enters a fresh screen on one event and leaves it on another. Screens that share an end name it once.</summary>
    private void ShowBetween<T>(GameEvent begin, GameEvent? end)
        where T : NavigationScreen, new()
    {
        // Each begin event makes a new screen, so no state carries over from an earlier visit.
        begin.AddListener(EnterNavigationScreen<T>);
        end?.AddListener(ExitNavigationScreen);
    }

    private void EnterNavigationScreen<T>()
        where T : NavigationScreen, new() => EnterNavigationScreen(new T());

    // A shop's altar is part of the shop's screen, which neither its readiness nor its business may leave.
    private static bool InARewardRoom => CombatSceneManager.Instance.Room is RewardRoom;

    /// <summary>
    /// Ready pushes the reward screen and busy pops it. Both check the room in the same way, so
    /// that a pop is not made for a screen that was never pushed.
    /// </summary>
    private void OnRewardReady()
    {
        if (InARewardRoom)
        {
            EnterNavigationScreen<RewardNavigationScreen>();
        }
    }

    private void OnRewardBusy()
    {
        if (InARewardRoom)
        {
            ExitNavigationScreen();
        }
    }

    private void InitializeForVictoryScreenStampDisplaySequence(HeroStampsDisplay stampsDisplay) =>
        EnterNavigationScreen(new VictoryScreenStampDisplaySequenceNavigationScreen(stampsDisplay));

    private void NavigationTargetChanged(INavigationTarget? target) => LastNavigationTarget = target;

    private void RefreshNavigationScreen()
    {
        if (InUse)
        {
            // Passes null, so the screen is not offered the last target.
            CurrentNavigationScreen?.Refresh(null);
        }
    }

    /// <summary>
    /// Acts on the scheme it is given: the mouse puts the top screen to rest, and any other scheme
    /// wakes it without a remembered target. The stack itself stays as it is.
    /// </summary>
    private void ControlsSchemeUpdated(Options.ControlScheme scheme)
    {
        if (scheme == Options.ControlScheme.KeyboardAndMouse)
        {
            CurrentNavigationScreen?.Deactivate();
        }
        else
        {
            CurrentNavigationScreen?.ReActivate(null);
        }
    }

    private void SetCurrentUINavigationScreenInteractable(bool value)
    {
        // Nothing to do under the mouse, without a screen, or when the screen is already in the
        // wanted state, which avoids a second activation.
        if (!InUse || CurrentNavigationScreen is not { } screen || screen.Interactable == value)
        {
            return;
        }

        if (value)
        {
            screen.Activate(null);
        }
        else
        {
            screen.Deactivate();
        }
    }

    private void HandStateWasUpdated()
    {
        // Both the combat screen and a selected hand get the update; each cast gives null for
        // another kind of screen or group, which skips that call.
        if (CurrentlyInteractable && TilesManager.Instance.CanInteractWithTiles)
        {
            (CurrentNavigationScreen as CombatNavigationScreen)?.HandleHandStateWasUpdated();
            (CurrentNavigationScreen?.CurrentGroup as Hand)?.UpdateSelectedNavigateTargetAfterHandStateUpdate();
        }
    }
}
