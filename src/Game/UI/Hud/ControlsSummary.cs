namespace SevenDawns.Game.UI.Hud;

/// <summary>Reminds new players of the controls during fights. Its node is the panel's bottom right corner.</summary>
public sealed class ControlsSummary : Component
{
    private const float visibleAlpha = 0.9f;
    private const float FadeSeconds = 0.1f;
    private static readonly float TextWidth = Px(150);
    private static readonly float OverTheHand = Px(2);
    private static readonly float BesideTheHand = Px(4);
    private static readonly float UnderTheHealth = Px(2);

    // Narrower, the notes would stand a word to the line.
    private static readonly float LeastRoom = Px(60);

    private static readonly string[] Actions =
    [
        ActionNames.Combat.MoveLeft,
        ActionNames.Combat.MoveRight,
        ActionNames.Combat.TurnAround,
        ActionNames.Combat.Wait,
        ActionNames.Combat.Attack,
        ActionNames.Combat.AdvanceRetreat,
    ];

    private readonly List<Node> notes = [];
    private ColumnLayout? panel;
    private Node? keys;
    private TouchInput? touch;
    private float restingY;
    private float widthWithNotes;
    private float heightWithNotes;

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
    // Without keys, as on a phone, the notes move beside the hand instead. A menu over the fight has hints of its own in the
    // same corner, and a boss's health bar runs into it.
    protected override void OnLateUpdate()
    {
        if (panel == null)
        {
            return;
        }

        panel.Node.Active = CombatSceneManager.InstanceOrNull is not ({ Paused: true } or { Room: BossRoom });
        Node.LocalY = restingY;
        Rect? hand = TilesManager.InstanceOrNull?.hand.FrameArea;
        if (keys is { Active: false })
        {
            KeepBeside(hand);
        }
        else if (hand != null)
        {
            MakeWayWithTheKeys(hand.Value);
        }
    }

    private void MakeWayWithTheKeys(Rect hand)
    {
        ColumnLayout panel = this.panel!;

        // The corner is judged by the panel with its notes. Judged by a panel that has just let them go, and grown narrower,
        // it would be clear again, and the notes would come and go in every other frame.
        if (!AnyNote(active: false))
        {
            (widthWithNotes, heightWithNotes) = (panel.Bounds.Size.X, panel.Bounds.Size.Y);
        }

        float left = Node.Position.X - widthWithNotes;

        // Where the words are drawn larger than the art, so are the keys beside them, and the notes can reach up to the
        // agents' health: they give way there too.
        bool crowded = hand.Max.X > left && hand.Max.Y > Node.Position.Y;

        // Where the words are drawn larger than the art, so are the keys beside them, and the panel can reach up to the
        // agents' health: it stands lower then, as far as the view's bottom, and where that is not room enough the notes
        // give way.
        float ceiling = UnderTheRow(left, Node.Position.X), floor = Camera.View.Min.Y + UnderTheHealth;
        bool notesShown = !crowded && Node.Position.Y - Lowered(heightWithNotes, ceiling) >= floor;
        if (AnyNote(active: !notesShown))
        {
            foreach (Node note in notes)
            {
                note.Active = notesShown;
            }

            panel.Arrange();
        }

        Node.LocalY += crowded
            ? hand.Max.Y + OverTheHand - Node.Position.Y
            : -Math.Min(Lowered(panel.Bounds.Size.Y, ceiling), Math.Max(0, Node.Position.Y - floor));
    }

    // How far the corner must go down for a panel of this height to stand under the ceiling.
    private float Lowered(float height, float ceiling) => Math.Max(0, Node.Position.Y + height - ceiling);

    // The notes start from the corner's left, or past a hand that reaches there, and take what room is left before the view's
    // edge and any button standing at their height; where that is too narrow for a line they are not shown.
    private void KeepBeside(Rect? hand)
    {
        Vector2 corner = Node.Position;
        float padding = 2 * panel!.Padding.X;
        float left = corner.X - TextWidth - padding;
        float top = corner.Y + panel.Bounds.Size.Y;
        if (hand is { } area && area.Max.Y > corner.Y && area.Min.Y < top)
        {
            left = Math.Max(left, area.Max.X + BesideTheHand);
            top = Math.Max(top, area.Max.Y);
        }

        float right = Math.Max(corner.X, left + TextWidth + padding);
        right = Math.Min(right, Camera.View.Max.X - BesideTheHand);
        touch ??= Node.Parent?.FindAll<TouchInput>(includeInactive: true).FirstOrDefault();
        if (touch is { Node.ActiveInScene: true })
        {
            // Loops and not queries: this runs every frame, and must leave no garbage. By index, too, as a foreach over the
            // read-only list of children would box its enumerator.
            IReadOnlyList<Node> children = touch.Node.Children;
            for (int i = 0; i < children.Count; i++)
            {
                if (children[i].Get<PointerArea>() is { Bounds: var button } &&
                    button.Max.X > left && button.Min.Y < top && button.Max.Y > corner.Y)
                {
                    right = Math.Min(right, button.Min.X - BesideTheHand);
                }
            }
        }

        float room = right - left - padding;
        foreach (Node note in notes)
        {
            note.Require<TextLabel>().MaxWidth = Math.Min(TextWidth, room);
        }

        // Wrapped into a narrow room a long language's notes stand taller, and they must not reach up to the agents' health.
        panel.Arrange();
        panel.Node.Active &= room >= LeastRoom && corner.Y + panel.Bounds.Size.Y <= UnderTheRow(left, right);
        panel.Node.LocalX = left - corner.X;
    }

    /// <summary>
    /// How high the notes may reach between these sides: up to just under the health of the agents standing there, and the
    /// charge of the hero's move under it.
    /// </summary>
    private static float UnderTheRow(float left, float right)
    {
        float ceiling = float.PositiveInfinity;
        if (CombatManager.InstanceOrNull is not { } combat || Globals.Hero is not { } hero)
        {
            return ceiling;
        }

        ceiling = UnderTheHealthOf(hero, left, right, ceiling);
        float x = hero.Node.Position.X, halfCell = TechParams.effectiveGridCellSize / 2;
        if (hero.SpecialMove.Cooldown is { Node.ActiveInScene: true } charge && x + halfCell > left && x - halfCell < right)
        {
            ceiling = Math.Min(ceiling, charge.Bottom - UnderTheHealth);
        }

        foreach (Enemy enemy in combat.Enemies)
        {
            ceiling = UnderTheHealthOf(enemy, left, right, ceiling);
        }

        return ceiling;
    }

    private static float UnderTheHealthOf(Agent agent, float left, float right, float ceiling)
    {
        float halfCell = TechParams.effectiveGridCellSize / 2, x = agent.Node.Position.X;
        HealthBar bar = agent.AgentCombatInfo.healthBar;
        return bar.Node.ActiveInScene && x + halfCell > left && x - halfCell < right
            ? Math.Min(ceiling, bar.Node.Position.Y - bar.Height - UnderTheHealth)
            : ceiling;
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

    private void AddNote(Node panel, Func<string> source, float width)
    {
        TextLabel note = panel.AddText(source, TextSize.Tiny);
        (note.MaxWidth, note.Align) = (width, TextAlign.Left);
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
        // Without keys it is laid from its left, beside the hand.
        Vector2 anchor = Globals.CurrentPlatformIsMobile ? Vector2.Zero : Vector2.UnitX;
        (panel.Anchor, panel.Align, panel.Spacing) = (anchor, new Vector2(0, 0.5f), Px(0, 1));
        keys = panel.Node.AddChild(new Node("Keys") { Active = !Globals.CurrentPlatformIsMobile });
        keys.Add(new GridLayout(columns: 3, Px(4, 0)) { Align = panel.Align });
        // As the lesson tells them: a mouse player sees the key and the button, and the wheel, which only the mouse has.
        foreach (string action in Actions)
        {
            Sprite[] glyphs = [.. Hint.GlyphsOf(action)];
            if (glyphs.Length > 0)
            {
                Node row = keys.AddRow().Node;
                Array.ForEach(glyphs, glyph => row.AddChild("Glyph").Add(new SpriteRenderer(glyph) { KeepsWholeZoom = true, WordsBeside = TextSize.Tiny }));
                row.AddText("Terms", action.Split('/')[1], TextSize.Tiny);
            }
        }

        // The notes fill the width the keys already take: wrapped narrower, a long language's notes stood a line taller, up into
        // the agents' health over the floor.
        float width = keys.Active ? Math.Max(TextWidth, keys.Require<GridLayout>().Bounds.Size.X) : TextWidth;
        AddNote(panel.Node, () => Globals.Hero.SpecialAbilityDescription, width);
        AddNote(panel.Node, () => LocalizationUtils.LocalizedString("Tutorial", "RearrangeOrRemove"), width);
    }
}
