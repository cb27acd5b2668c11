using static SevenDawns.Game.UI.Tutorial.InputStyle;
using Actions = SevenDawns.Game.Core.Controls.ActionNames.Combat;

namespace SevenDawns.Game.UI.Tutorial;

/// <summary>The pages of the tutorial's panel.</summary>
public static class Lessons
{
    private const string LeftClick = "<Mouse>/left";

    public static Lesson Move { get; } = new(
        "Move",
        new(NoTouch, "Step", Actions.MoveLeft, Actions.MoveRight),
        new(NoTouch, "Turn", Actions.TurnAround),
        new(Mouse, "Wheel", Actions.AdvanceRetreat),
        new(Touch, "Step", "ui/buttons/TouchLeft", "ui/buttons/TouchRight"),
        new(Touch, "Turn", "ui/buttons/TouchTurn"));

    public static Lesson Queue { get; } = new(
        "Queue",
        new(Mouse, "ClickToQueue", LeftClick),
        new(Mouse, "NoMouse", Actions.NavigateLeft, Actions.NavigateRight),
        new(PadOrKeys, "Choose", Actions.NavigateLeft, Actions.NavigateRight),
        new(PadOrKeys, "Queue", Actions.TileSubmit),
        new(Touch, "TapToQueue"));

    public static Lesson Rearrange { get; } = new(
        "Rearrange",
        new(Mouse, "Drag", LeftClick),
        new(PadOrKeys, "Grab", Actions.TileGrab),
        new(PadOrKeys, "Shift", Actions.NavigateUp, Actions.NavigateDown),
        new(Touch, "Drag"));

    public static Lesson Remove { get; } = new(
        "Remove",
        new(Mouse, "ClickToRemove", LeftClick),
        new(PadOrKeys, "ChooseQueued", Actions.NavigateUp) { StillToDo = () => !QueueSelected },
        new(PadOrKeys, "Remove", Actions.TileSubmit),
        new(Touch, "TapToRemove"));

    public static Lesson Attack { get; } =
        new("Attack", new(NoTouch, "Attack", Actions.Attack), new(Touch, "Attack", "ui/buttons/TouchAttack"));

    public static Lesson Wait { get; } =
        new("Wait", new(NoTouch, "Wait", Actions.Wait), new(Touch, "Wait", "ui/buttons/TouchWait"));

    /// <summary>First the blow, then the turns that recharge the tile it took.</summary>
    public static Lesson Cooldown { get; } = new(
        "Cooldown",
        [
            .. Attack.Hints.Select(hint => hint with { StillToDo = () => !Recharging }),
            .. Wait.Hints.Select(hint => hint with { StillToDo = () => Recharging }),
        ]);

    public static Lesson InfoMode { get; } = new(
        "InfoMode",
        new(NoTouch, "InfoMode", Actions.InfoModeToggle),
        new(Mouse, "Hover"),
        new(PadOrKeys, "Browse", Actions.NavigateLeft, Actions.NavigateRight),
        new(Touch, "InfoMode", "ui/buttons/Info"),
        new(Touch, "Hold"));

    /// <summary>The signs over an enemy. One that will wait shows none.</summary>
    public static Lesson Enemies { get; } = new(
        "Enemies",
        new(Any, "WillStep", "ui/combat/MoveRight"),
        new(Any, "WillTurn", "ui/combat/FlipRight"),
        new(Any, "WillQueue", "ui/combat/PlayTile"),
        new(Any, "WillStrike", "ui/tiles/QueueWarning"),
        new(Any, "WillWait"))
    {
        Assignment = Assignment.None,
    };

    /// <summary>The lit cell stands beyond the dummy, so the way there is the lesson.</summary>
    public static Lesson Swap { get; } = new(
        "Swap",
        new(NoTouch, "Swap", Actions.MoveRight),
        new(NoTouch, "Turn", Actions.TurnAround),
        new(Mouse, "Wheel", Actions.AdvanceRetreat),
        new(Touch, "Swap", "ui/buttons/TouchRight"),
        new(Touch, "Turn", "ui/buttons/TouchTurn"))
    {
        Assignment = Assignment.Way,
    };

    /// <summary>How to reach the lit cell, shown once the exercise is done.</summary>
    public static Hint[] WalkOn { get; } =
        [.. Move.Hints.Where(hint => hint.Caption is "Step" or "Wheel")];

    private static bool Recharging => TilesManager.Instance.Deck.Any(tile => !tile.FullyCharged);

    // Leaving the queue clears its selection, so a selected slot means the frame stands on the queue.
    private static bool QueueSelected => Globals.Hero.AttackQueue.SelectedTarget.OrNull() != null;
}
