namespace SevenDawns.Game.UI.Hud;

/// <summary>Slides messages in from the right, one after another. Its node is the panel's top right corner.</summary>
public sealed class Notifications : Component
{
    private const float notificationTime = 7;
    private const float speed = 20;
    private const float closedDeltaX = 5;
    private static readonly float TextWidth = Px(120);

    // Under the buttons and their glyphs; in a shop, whose sign and goods fill the top, on the empty floor instead.
    private static readonly Vector2 UsualPlace = Px(234, 98);
    private static readonly Vector2 ShopPlace = Px(234, -31);
    private static readonly float Above = Px(2);
    private static readonly float UnderTheBadges = Px(1);

    private static Notifications? shown;
    private readonly Queue<string> notifications = [];
    private ColumnLayout panel = null!;
    private Node canvas = null!;
    private Vector2 place = UsualPlace;
    private GoToFight? wayOut;
    private TextLabel text = null!;

    /// <summary>Whether a notice is in sight, for what shares its corner and makes way for it.</summary>
    public static bool Showing => shown.Exists() && shown.canvas.ActiveInScene;

    public static Node Template() =>
        new Node(nameof(Notifications)) { LocalPosition = UsualPlace, Layer = Layer.Popups }.Add(new Notifications()).Node;

    protected override void OnStart()
    {
        shown = this;
        panel = Node.AddPanel("ui/panels/PanelLight", new Vector2(closedDeltaX, 0));
        panel.Anchor = Vector2.One;
        canvas = panel.Node;
        canvas.Add(new KeptClear());
        canvas.Active = false;
        text = canvas.AddLabel("", TextSize.Small).Inked();
        text.MaxWidth = TextWidth;
        EventsManager events = EventsManager.Instance;
        events.PushNotification.AddListener(PushNotification);
        events.ShopBegin.AddListener(() => (place, wayOut) = (ShopPlace, (CombatSceneManager.Instance.Room as ShopRoom)?.GoButton));
        events.ShopEnd.AddListener(() => (place, wayOut) = (UsualPlace, null));
    }

    // The notice grows down from its place with its lines, which a script drawn large makes taller than the floor has room
    // for: where it would reach what stands under it in its corner, it stands above that instead. So above the new bests
    // that a run's end shows in the same corner, as a quest done in its last fight shows its notice, and in a shop above the
    // way out, which the pad's prompt lifts.
    protected override void OnLateUpdate()
    {
        Node.LocalPosition = place;
        StandUnderTheCornerButtons();
        StandAbove(ScoreUI.ShownArea);
        if (wayOut.Exists() && wayOut.Button.Node.ActiveInScene)
        {
            StandAbove(Rect.Around(wayOut.Button.Node.Position, wayOut.Button.Bounds.Size));
        }
    }

    // The badges under the corner's buttons are drawn at the interface's whole zoom and grow with the words beside them, so
    // that where the view's zoom is least they hang lower than the notice's place allows for.
    private void StandUnderTheCornerButtons()
    {
        if (canvas.ActiveInScene && UtilsButtonContainer.Foot is { } foot && UtilsButtonContainer.LeftEdge is { } left
            && canvas.ToWorld(panel.Bounds) is var notice && notice.Max.X > left && notice.Max.Y > foot - UnderTheBadges)
        {
            Node.LocalY -= notice.Max.Y - (foot - UnderTheBadges);
        }
    }

    private void StandAbove(Rect? under)
    {
        if (canvas.ActiveInScene && under is { } area && canvas.ToWorld(panel.Bounds) is var notice
            && notice.Max.X > area.Min.X && notice.Min.X < area.Max.X && notice.Min.Y < area.Max.Y + Above)
        {
            Node.LocalY += area.Max.Y + Above - notice.Min.Y;
        }
    }

    private void PushNotification(string message)
    {
        notifications.Enqueue(message);
        if (notifications.Count == 1)
        {
            StartRoutine(ShowAll());
        }
    }

    private IEnumerable<Wait> ShowAll()
    {
        for (; notifications.TryPeek(out string? message); notifications.Dequeue())
        {
            text.Text = TextUitls.ReplaceTags(message);
            canvas.Active = true;
            yield return SlideTo(0);
            yield return Wait.Seconds(notificationTime);
            yield return SlideTo(closedDeltaX);
            canvas.Active = false;
        }
    }

    private Tween SlideTo(float x) => canvas.MoveLocalXTo(x, closedDeltaX / speed).InRealTime();
}
