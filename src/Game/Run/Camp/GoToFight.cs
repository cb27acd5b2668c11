namespace SevenDawns.Game.Run.Camp;

/// <summary>The button by which the hero leaves the camp or a shop.</summary>
public sealed class GoToFight : Component
{
    public MyButton Button { get; private set; } = null!;

    /// <summary>Adds the button to a room, out of sight until it is enabled.</summary>
    public static GoToFight AddTo(Node room, Vector2 at) =>
        room.AddChild(new Node(nameof(GoToFight)) { LocalPosition = at, Layer = Layer.Widgets }).Add(new GoToFight());

    public void GoToFightSelected()
    {
        if (!Button.CanBePressed)
        {
            return;
        }

        Disable();
        if (CombatManager.Instance.CombatInProgress)
        {
            EventsManager.Instance.EndOfCombat.Invoke();
        }
        else
        {
            CombatSceneManager.Instance.Room.End();
        }
    }

    public void Enable()
    {
        Button.Appear();
        Button.Interactable = true;
    }

    public void Disable() => Button.Disappear();

    protected override void OnWake()
    {
        Button = Node.AddButton("Terms", "Go", GoToFightSelected)
            .Closed()
            .BindTo(InputActionButtonBinder.ButtonAction.Leave, InputActionButtonBinder.ButtonMode.Hold);
        Button.Content.AddIcon("ui/buttons/ArrowRight");
    }
}
