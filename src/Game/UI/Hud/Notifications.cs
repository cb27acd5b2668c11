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

    private static Notifications? shown;
    private readonly Queue<string> notifications = [];
    private Node canvas = null!;
    private TextLabel text = null!;

    /// <summary>Whether a notice is in sight, for what shares its corner and makes way for it.</summary>
    public static bool Showing => shown.Exists() && shown.canvas.ActiveInScene;

    public static Node Template() =>
        new Node(nameof(Notifications)) { LocalPosition = UsualPlace, Layer = Layer.Popups }.Add(new Notifications()).Node;

    protected override void OnStart()
    {
        shown = this;
        ColumnLayout panel = Node.AddPanel("ui/panels/PanelLight", new Vector2(closedDeltaX, 0));
        panel.Anchor = Vector2.One;
        canvas = panel.Node;
        canvas.Add(new KeptClear());
        canvas.Active = false;
        text = canvas.AddLabel("", TextSize.Small).Inked();
        text.MaxWidth = TextWidth;
        EventsManager events = EventsManager.Instance;
        events.PushNotification.AddListener(PushNotification);
        events.ShopBegin.AddListener(() => Node.LocalPosition = ShopPlace);
        events.ShopEnd.AddListener(() => Node.LocalPosition = UsualPlace);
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
