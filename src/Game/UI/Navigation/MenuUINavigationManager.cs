/*
 * Feeds the menu's submit, back and direction actions to the group in CurrentGroup, which
 * SetCurrentNavigationGroup supplies. OnWake builds the autorepeat handler; OnStart registers the
 * actions and then applies the control scheme, which decides whether navigation is on. A direction
 * goes through the handler, which calls back into ProcessNavigationInput, and the group that
 * Navigate returns becomes the current one.
 */
namespace SevenDawns.Game.UI.Navigation;

/// <summary>Walks the open menu page with a pad or the keyboard. Under the mouse it rests.</summary>
public sealed class MenuUINavigationManager : Singleton<MenuUINavigationManager>
{
    private AutorepeatNavigationHandler navigationAutorepeatHandler = null!;

    public INavigationGroup? CurrentGroup { get => field.OrNull(); private set; }

    public bool NavigationEnabled { get; private set; }

    private bool ShouldProcessInput => NavigationEnabled && IsRunning && InputDevices.HasFocus;

    public void SetCurrentNavigationGroup(INavigationGroup group) => CurrentGroup = group;

    public void OnBack(ActionEvent context)
    {
        if (ShouldProcessInput && context.Performed && CurrentGroup is MenuPage { IsOpen: true } page)
        {
            page.BackMenuItem?.Submit();
        }
    }

    protected override void OnWake() =>
        navigationAutorepeatHandler = Node.Add(new AutorepeatNavigationHandler(ProcessNavigationInput));

    protected override void OnStart()
    {
        InputManager input = InputManager.Instance;
        input.RegisterActionToPlayerInput(ActionNames.Menu.Submit, OnSubmit);
        input.RegisterActionToPlayerInput(ActionNames.Menu.Back, OnBack);
        input.RegisterActionToPlayerInput(ActionNames.Menu.NavigateUp, context => OnNavigate(0, 1, context));
        input.RegisterActionToPlayerInput(ActionNames.Menu.NavigateDown, context => OnNavigate(0, -1, context));
        input.RegisterActionToPlayerInput(ActionNames.Menu.NavigateLeft, context => OnNavigate(-1, 0, context));
        input.RegisterActionToPlayerInput(ActionNames.Menu.NavigateRight, context => OnNavigate(1, 0, context));
        EventsManager.InstanceOrNull?.ControlsSchemeUpdated.AddListener(ControlsSchemeUpdated);
        // The listener hears of later changes, so the scheme already in force is applied here by
        // hand. That may call the autorepeat handler, so OnWake has to come first.
        ControlsSchemeUpdated(Globals.Options.controlScheme);
    }

    protected override void OnDestroy() =>
        EventsManager.InstanceOrNull?.ControlsSchemeUpdated.RemoveListener(ControlsSchemeUpdated);

    private void ControlsSchemeUpdated(Options.ControlScheme scheme)
    {
        if (scheme == Options.ControlScheme.KeyboardAndMouse)
        {
            DisableMenuNavigation();
        }
        else
        {
            EnableMenuNavigation();
        }
    }

    private void EnableMenuNavigation()
    {
        NavigationEnabled = true;
        (CurrentGroup as MenuPage)?.InitializeNavigation();
    }

    private void DisableMenuNavigation()
    {
        navigationAutorepeatHandler.OnNavigate(0, 0);
        if (NavigationEnabled)
        {
            NavigationEnabled = false;
            // Deselect is called on the target, but SelectedTarget stays set, so the group still
            // knows its place.
            CurrentGroup?.SelectedTarget.OrNull()?.Deselect();
        }
    }

    private void OnSubmit(ActionEvent context)
    {
        if (ShouldProcessInput && context.Performed)
        {
            CurrentGroup?.SubmitCurrentTarget();
        }
    }

    private void OnNavigate(int x, int y, ActionEvent context)
    {
        // A release gets through even while input is blocked, so that a direction held when
        // navigation goes off or focus is lost can still end.
        if (ShouldProcessInput || context.Canceled)
        {
            navigationAutorepeatHandler.OnNavigate(x, y, context);
        }
    }

    private void ProcessNavigationInput(int x, int y)
    {
        // Checked again because the handler makes this call, and the state may have changed since
        // the key went down.
        if (ShouldProcessInput)
        {
            CurrentGroup = CurrentGroup?.Navigate(UINavigationHelper.DirectionFromXY(x, y));
        }
    }
}
