namespace SevenDawns.Game.Run.Camp;

/// <summary>The button by which the hero leaves the camp or a shop.</summary>
public sealed class GoToFight : Component
{
    private static readonly float BesideTheHand = Px(3);
    private static readonly float UnderTheCaption = Px(1);

    private readonly List<TextLabel> above = [];

    public MyButton Button { get; private set; } = null!;

    /// <summary>
    /// Keeps the button under a caption that stands over it, such as a cell's: a script whose lines are taller than Latin
    /// letters' reaches further down.
    /// </summary>
    public void StandUnder(TextLabel caption) => above.Add(caption);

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

    // A full hand reaches towards the button, the more so where the button makes room for its prompt under pad or keys and
    // where the interface is drawn larger than the view: the button then keeps clear right of the hand's tab.
    protected override void OnLateUpdate()
    {
        (Button.Node.LocalX, Button.Node.LocalY) = (0, 0);
        Rect resting = Rect.Around(Button.Node.Position, Button.Bounds.Size);

        // A loop and not a query: this runs every frame, and must leave no garbage.
        for (int i = 0; i < above.Count; i++)
        {
            Rect caption = above[i].Bounds;
            Vector2 at = above[i].Node.Position;
            bool over = at.X + caption.Max.X > resting.Min.X && at.X + caption.Min.X < resting.Max.X;
            float bottom = at.Y + caption.Min.Y - UnderTheCaption;
            Button.Node.LocalY = over ? Math.Min(Button.Node.LocalY, bottom - resting.Max.Y) : Button.Node.LocalY;
        }

        if (TilesManager.InstanceOrNull?.hand.FrameArea is { } hand)
        {
            Rect button = Rect.Around(Button.Node.Position, Button.Bounds.Size);
            bool level = hand.Max.Y > button.Min.Y && hand.Min.Y < button.Max.Y && button.Center.X > hand.Center.X;
            Button.Node.LocalX = level ? Math.Max(0, hand.Max.X + BesideTheHand - button.Min.X) : 0;
        }
    }

    protected override void OnWake()
    {
        Button = Node.AddButton("Terms", "Go", GoToFightSelected)
            .Closed()
            .BindTo(InputActionButtonBinder.ButtonAction.Leave, InputActionButtonBinder.ButtonMode.Hold);
        Button.Content.AddIcon("ui/buttons/ArrowRight");
    }
}
