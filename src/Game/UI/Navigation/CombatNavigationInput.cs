/*
 * Turns the combat actions into steps, submits and tile swaps on the manager's current screen.
 * OnStart adds two autorepeat handlers and registers a callback for each action. Held directions
 * and the previous and next buttons pass through those handlers and come back to SwapOrStep, which
 * either moves the selection or, during a grab, moves a tile in the attack queue. Submit, grab and
 * queue swap act directly, without repeating.
 */
namespace SevenDawns.Game.UI.Navigation;

/// <summary>Feeds the pad and the keys to the combat scene's current navigation screen.</summary>
public sealed class CombatNavigationInput(CombatSceneUINavigationManager manager) : Component
{
    private const float queueSwapThreshold = 0.5f;

    private static readonly PadButton[] DPad = [PadButton.DpadUp, PadButton.DpadDown, PadButton.DpadLeft, PadButton.DpadRight];

    private AutorepeatNavigationHandler navigationAutorepeatHandler = null!;
    /// <summary>
    /// Worked out again after each rebind by UpdateDPadRule, rather than on each press.
    /// </summary>
    private bool allowDPadNavigation;
    private bool holdingTileGrab;
    /// <summary>
    /// Set once a swap has been taken and cleared on release, so that one push of the control swaps
    /// once.
    /// </summary>
    private bool queueSwapInUse;

    /// <summary>The screen, while it takes input.</summary>
    private NavigationScreen? Screen => manager.CurrentlyInteractable ? manager.CurrentNavigationScreen : null;

    /// <summary>
    /// Null unless the attack queue is the selected group of a screen that takes input.
    /// </summary>
    private HeroAttackQueue? SelectedQueue => Screen?.CurrentGroup as HeroAttackQueue;

    protected override void OnStart()
    {
        navigationAutorepeatHandler = Node.Add(new AutorepeatNavigationHandler(ProcessTileNavigationInput));
        var prevNext = Node.Add(new AutorepeatPrevNextHandler(ProcessPrevNavigation, ProcessNextNavigation));

        InputManager input = InputManager.Instance;
        // The four directions share one handler, so that a new press replaces the one being held.
        input.RegisterActionToPlayerInput(ActionNames.Combat.NavigateUp, context => OnNavigate(0, 1, context));
        input.RegisterActionToPlayerInput(ActionNames.Combat.NavigateDown, context => OnNavigate(0, -1, context));
        input.RegisterActionToPlayerInput(ActionNames.Combat.NavigateLeft, context => OnNavigate(-1, 0, context));
        input.RegisterActionToPlayerInput(ActionNames.Combat.NavigateRight, context => OnNavigate(1, 0, context));
        input.RegisterActionToPlayerInput(ActionNames.Combat.AlternativeTileNavigate, OnAlternativeTileNavigate);
        input.RegisterActionToPlayerInput(ActionNames.Combat.Prev, prevNext.OnPrev);
        input.RegisterActionToPlayerInput(ActionNames.Combat.Next, prevNext.OnNext);
        input.RegisterActionToPlayerInput(ActionNames.Combat.TileSubmit, OnTileSubmit);
        input.RegisterActionToPlayerInput(ActionNames.Combat.TileGrab, OnTileGrab);
        input.RegisterActionToPlayerInput(ActionNames.Combat.QueueSwap, OnQueueSwap);

        EventsManager.Instance.ControlsRebinded.AddListener(UpdateDPadRule);
        // The event only reports later rebinds, so the rule is worked out once at the start.
        UpdateDPadRule();
    }

    // A player who has put other actions on the d-pad keeps it for those.
    private static bool IsDPadUINavigationAllowed() => DPad
        .Select(button => InputManager.Instance.GetActionNameForBindingOverride(Control.Of(button).Path))
        .All(action => action == null || action.Contains("Navigate", StringComparison.Ordinal));

    private void UpdateDPadRule() => allowDPadNavigation = IsDPadUINavigationAllowed();

    private void OnNavigate(int x, int y, ActionEvent context)
    {
        if (!allowDPadNavigation && context.Control.Path.Contains("dpad", StringComparison.Ordinal))
        {
            return;
        }

        // With the queue selected, a fresh left or right press swaps one tile and does not repeat,
        // as the handler is not told of it. Its release does reach the handler, where Held.X is
        // still 0 and nothing changes. If a horizontal direction is already held, the press goes
        // to the handler instead.
        if (x != 0 && context.Performed && navigationAutorepeatHandler.Held.X == 0 && SelectedQueue is { } queue)
        {
            queue.SwapQueue(x);
        }
        else
        {
            navigationAutorepeatHandler.OnNavigate(x, y, context);
        }
    }

    // The release counts on any screen, as the one that took the press may have gone.
    private void OnAlternativeTileNavigate(ActionEvent context)
    {
        if (context.Canceled || (context.Performed && manager.CurrentNavigationScreen is { AllowAlternativeNavigation: true }))
        {
            // The casts cut off fractions, so (0.7, 0.7) becomes (0, 0), which ends the repeat,
            // while (1, 0) steps right.
            navigationAutorepeatHandler.OnNavigate((int)context.Vector.X, (int)context.Vector.Y);
        }
    }

    private void OnTileSubmit(ActionEvent context)
    {
        // A submit during a turn is dropped, not kept for later.
        if (context.Performed && !CombatManager.Instance.TurnInProgress)
        {
            Screen?.SubmitCurrentTarget();
        }
    }

    private void OnTileGrab(ActionEvent context)
    {
        holdingTileGrab = context.Performed;
        // A grab from the hand also steps up, provided the attack queue holds a tile.
        if (holdingTileGrab && Screen is { CurrentGroup: Hand } screen && Globals.Hero.AttackQueue.NTiles > 0)
        {
            screen.Navigate(NavigationDirection.Up);
        }
    }

    private void OnQueueSwap(ActionEvent context)
    {
        if (context.Canceled)
        {
            // Only the release allows another swap.
            queueSwapInUse = false;
        }
        else if (context.Performed && !queueSwapInUse && MathF.Abs(context.Value) >= queueSwapThreshold)
        {
            // Set even if no queue is selected, so such a push is used up as well. A value of 0.3
            // falls short of the threshold and leaves the flag alone, so the same push can still
            // count on reaching 0.5.
            queueSwapInUse = true;
            SelectedQueue?.SwapQueue(MathF.Sign(context.Value));
        }
    }

    /// <summary>
    /// The vertical part doubles as the swap: during a grab, up swaps by 1 and down by -1, while a
    /// horizontal step has swap 0 and does nothing here.
    /// </summary>
    private void ProcessTileNavigationInput(int x, int y) =>
        SwapOrStep(y, screen => screen.Navigate(UINavigationHelper.DirectionFromXY(x, y)));

    private void ProcessNextNavigation() => SwapOrStep(1, screen => screen.NavigateNext());

    private void ProcessPrevNavigation() => SwapOrStep(-1, screen => screen.NavigatePrev());

    /// <summary>While the grab button is held, a step moves the selected tile through the queue instead.</summary>
    private void SwapOrStep(int swap, Action<NavigationScreen> step)
    {
        // With no screen taking input the other branch is reached too, but SelectedQueue is then
        // null and nothing happens.
        if (!holdingTileGrab && Screen is { } screen)
        {
            step(screen);
        }
        else if (swap != 0)
        {
            SelectedQueue?.SwapQueue(swap);
        }
    }
}
