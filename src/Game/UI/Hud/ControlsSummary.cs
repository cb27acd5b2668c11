namespace SevenDawns.Game.UI.Hud;

/// <summary>Reminds new players of the controls during fights. Its node is the panel's bottom right corner.</summary>
public sealed class ControlsSummary : Component
{
    private const float visibleAlpha = 0.9f;
    private const float FadeSeconds = 0.1f;
    private static readonly float TextWidth = Px(150);
    private static readonly float OverTheHand = Px(2);

    private static readonly string[] Actions =
    [
        ActionNames.Combat.MoveLeft,
        ActionNames.Combat.MoveRight,
        ActionNames.Combat.TurnAround,
        ActionNames.Combat.Wait,
        ActionNames.Combat.Attack,
    ];

    private readonly List<Node> notes = [];
    private ColumnLayout? panel;
    private float restingY;
    private float widthWithNotes;

    /// <summary>How far the panel reaches up from its corner while it is in sight, else 0.</summary>
    public float ShownHeight => panel != null && Node.ActiveInScene && Node.Alpha > 0 ? panel.Bounds.Size.Y : 0;

    private static bool ShouldBeVisible =>
        !Globals.Tutorial && !UnlocksManager.Instance.Unlocked(UnlockID.q_first_island_cleared);

    protected override void OnStart()
    {
        if (!ShouldBeVisible)
        {
            Node.Destroy();
            return;
        }

        Node.Alpha = 0;
        restingY = Node.LocalY;
        EventsManager events = EventsManager.Instance;
        events.BeginningOfCombat.AddListener(Show);
        events.EndOfCombat.AddListener(Hide);
        events.GameOver.AddListener(_ => Hide());
        events.ControlsSchemeUpdated.AddListener(_ => Rebuild());
        events.ControlsRebinded.AddListener(Rebuild);
    }

    // A long hand reaches into the corner: the keys then stand on its frame, and the notes make way for the row above.
    // A menu over the fight has hints of its own in the same corner, and a boss's health bar runs into it.
    protected override void OnLateUpdate()
    {
        if (panel == null)
        {
            return;
        }

        panel.Node.Active = CombatSceneManager.InstanceOrNull is not ({ Paused: true } or { Room: BossRoom });
        if (TilesManager.InstanceOrNull?.hand.FrameArea is not { } hand)
        {
            return;
        }

        // The corner is judged by the panel with its notes. Judged by a panel that has just let them go, and grown narrower,
        // it would be clear again, and the notes would come and go in every other frame.
        Node.LocalY = restingY;
        widthWithNotes = AnyNote(active: false) ? widthWithNotes : panel.Bounds.Size.X;
        float left = Node.Position.X - widthWithNotes;
        bool crowded = hand.Max.X > left && hand.Max.Y > Node.Position.Y;
        if (AnyNote(active: crowded))
        {
            foreach (Node note in notes)
            {
                note.Active = !crowded;
            }

            panel.Arrange();
        }

        Node.LocalY += crowded ? hand.Max.Y + OverTheHand - Node.Position.Y : 0;
    }

    // A loop and not a lambda: this is asked every frame, and a closure over the argument would be garbage each time.
    private bool AnyNote(bool active)
    {
        foreach (Node note in notes)
        {
            if (note.Active == active)
            {
                return true;
            }
        }

        return false;
    }

    private void AddNote(Node panel, Func<string> source)
    {
        TextLabel note = panel.AddText(source, TextSize.Tiny);
        (note.MaxWidth, note.Align) = (TextWidth, TextAlign.Left);
        notes.Add(note.Node);
    }

    private void Show()
    {
        if (ShouldBeVisible)
        {
            Rebuild();
            Node.FadeTo(visibleAlpha, FadeSeconds);
        }
    }

    private void Hide() => Node.FadeTo(0, FadeSeconds);

    private void Rebuild()
    {
        Node.Children.ToList().ForEach(old => old.Destroy());
        notes.Clear();
        panel = Node.AddColumn().OnPlate();
        (panel.Anchor, panel.Align, panel.Spacing) = (Vector2.UnitX, new Vector2(0, 0.5f), Px(0, 1));
        Node keys = panel.Node.AddChild(new Node("Keys") { Active = !Globals.CurrentPlatformIsMobile });
        keys.Add(new GridLayout(columns: 3, Px(4, 0)) { Align = panel.Align });
        foreach (string action in Actions)
        {
            if (InputManager.Instance.GlyphForAction(action, InputGlyphs.GlyphSize.Small) is { } glyph)
            {
                Node row = keys.AddRow().Node;
                row.AddChild("Glyph").Add(new SpriteRenderer(glyph));
                row.AddText("Terms", action.Split('/')[1], TextSize.Tiny);
            }
        }

        AddNote(panel.Node, () => Globals.Hero.SpecialAbilityDescription);
        AddNote(panel.Node, () => LocalizationUtils.LocalizedString("Tutorial", "RearrangeOrRemove"));
    }
}
