/*
 * Reaches everything through the game's own selection: Select walks it step by step to a target,
 * and the other methods then perform the action that works on what is selected. Keyboard and pad
 * differ only in the control passed in for "any key"; the rest goes by action name.
 */
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Autoplay.Devices;

/// <summary>The keyboard alone, or a pad: moves the selection, and uses the control that a button shows.</summary>
public sealed class NavigatingDriver(HeadlessGame game, Control anyKey) : Driver(game)
{
    /// <summary>
    /// Bounds the walk, so that an unreachable target ends in an exception instead of an endless
    /// loop.
    /// </summary>
    private const int MostSteps = 100;
    private const float HoldMargin = 0.1f;

    private static readonly (string Action, Vector2 Way)[] Steps =
    [
        (ActionNames.Combat.NavigateUp, Vector2.UnitY),
        (ActionNames.Combat.NavigateDown, -Vector2.UnitY),
        (ActionNames.Combat.NavigateLeft, -Vector2.UnitX),
        (ActionNames.Combat.NavigateRight, Vector2.UnitX),
    ];

    /// <summary>
    /// Searched for again once OrNull gives null for the one kept.
    /// </summary>
    private CombatSceneUINavigationManager Navigation =>
        field = field.OrNull() ?? Stage.FindAll<CombatSceneUINavigationManager>()[0];

    private INavigationGroup? Group => Navigation.CurrentNavigationScreen?.CurrentGroup;

    public override void PressAnyKey() => Hands.Press(anyKey);

    public override void Choose(OptionsMenuItem item) => Hands.Choose(item);

    public override void Command(ActionEnum action) => Hands.Perform(action switch
    {
        ActionEnum.MoveLeft => ActionNames.Combat.MoveLeft,
        ActionEnum.MoveRight => ActionNames.Combat.MoveRight,
        ActionEnum.Attack => ActionNames.Combat.Attack,
        ActionEnum.Wait => ActionNames.Combat.Wait,
        _ => ActionNames.Combat.TurnAround,
    });

    public override void Pick(INavigationTarget target)
    {
        Select(target);
        Hands.Perform(ActionNames.Combat.TileSubmit);
    }

    public override void Press(MyButton button, INavigationTarget? owner = null)
    {
        if (owner != null)
        {
            Select(owner);
        }

        // The control is looked up from the button's own binder, so it follows the action the
        // button is bound to.
        InputActionButtonBinder binder = button.Node.Find<InputActionButtonBinder>()
            ?? throw new InvalidOperationException($"No control presses the button '{button.Label.Text}'.");
        Control control = Hands.ControlFor(binder.InputActionName);
        Hands.Down(control);
        // Keeps the control down until the binder stops holding, or for slightly longer than a
        // full hold takes, and lets go in either case.
        Game.TryRunUntil(() => !binder.Holding, GameParams.holdButtonTime + HoldMargin);
        Hands.Up(control);
    }

    public override void PageOn(MyButton arrow) => Hands.Perform(ActionNames.Combat.NavigateRight);

    /// <summary>
    /// Sideways within the queue reorders it, so the slot must be selected first.
    /// </summary>
    public override void Raise(int slot)
    {
        Select(QueueSlot(slot));
        Hands.Perform(ActionNames.Combat.NavigateRight);
    }

    // Heads for the target, and tries another way wherever it has been before. Sideways in the queue would reorder it.
    private void Select(INavigationTarget target)
    {
        Game.RunUntil(() => Navigation.CurrentlyInteractable);
        List<(INavigationTarget?, string)> tried = [];
        // Read afresh on each round, since a step can change the group as well as the target. With
        // nothing selected, current is null and the way is measured from the origin.
        while (Group?.SelectedTarget is var current && current != target)
        {
            if (tried.Count == MostSteps)
            {
                throw new TimeoutException($"The selection does not get from {current} to {target}.");
            }

            Vector2 way = target.Transform.Position - (current?.Transform.Position ?? Vector2.Zero);
            // Fewest earlier tries from this same spot come first, then the best direction. For a
            // target 3 right and 1 up, Right scores 3 and Up 1, so Right is taken; if the
            // selection is still or again at that spot, Right has one try and Up goes next.
            string action = Steps
                .Where(step => Group is not HeroAttackQueue || step.Way.X == 0)
                .MinBy(step => (tried.Count(past => past == (current, step.Action)), -Vector2.Dot(step.Way, way))).Action;
            tried.Add((current, action));
            Hands.Perform(action);
        }
    }
}
