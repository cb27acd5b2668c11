namespace SevenDawns.Game.Combat.Commands;

/// <summary>A phone's five on-screen buttons, shown in fights and in the camp. They are laid out from its node.</summary>
public sealed class TouchInput : Component
{
    // Beside the view no shade dims them, so they fade themselves while the pause menu or the map covers the scene.
    private const float AlphaUnderMenus = 0.1f;

    private static readonly Vector2 ButtonSize = Px(32, 32);

    // The layouts' spacing of neighbouring buttons.
    private static readonly float Step = Px(40);

    // A button this far left of the panel belongs to the other thumb.
    private static readonly float LeftHand = Px(-200);

    /// <summary>Left, right, attack, turn and wait.</summary>
    private static readonly Dictionary<Options.TouchControlsLayout, Vector2[]> Layouts = new()
    {
        [Options.TouchControlsLayout.A] = [Px(-40, 40), Px(0, 40), Px(-398, 48), Px(0, 80), Px(0, 0)],
        [Options.TouchControlsLayout.B] = [Px(-80, 0), Px(0, 0), Px(0, 80), Px(-40, 40), Px(-40, 0)],
        [Options.TouchControlsLayout.C] = [Px(-40, 40), Px(0, 40), Px(0, 80), Px(0, 0), Px(-40, 0)],
    };

    private Vector2 home;
    private Options.TouchControlsLayout layout;

    // The places for the bars of the last frame, worked out again only when the layout or the bars change: the sums that
    // move the buttons along the bottom would otherwise leave garbage in every frame of a fight.
    private Vector2[] places = [];
    private (Options.TouchControlsLayout Layout, int RowsKept)? placedFor;

    protected override void OnStart()
    {
        (home, Node.Layer) = (Node.LocalPosition, Layer.Edges);
        AddButton("Left", () => ActionEnum.MoveLeft);
        AddButton("Right", () => ActionEnum.MoveRight);
        AddButton("Attack", () => ActionEnum.Attack);
        AddButton("Turn", () => Globals.Hero.ActionCorrespondingToTurnAround);
        AddButton("Wait", () => ActionEnum.Wait);

        EventsManager events = EventsManager.Instance;
        events.BeginningOfCombat.AddListener(Show);
        events.BeginningOfCamp.AddListener(Show);
        events.EndOfCombat.AddListener(Hide);
        events.GameOver.AddListener(GameOver);
        events.TouchControlsLayoutUpdated.AddListener(ApplyLayout);
        ApplyLayout(Globals.Options.touchControlsLayout);
        Hide();
    }

    private void Show() => Node.Active = true;

    private void Hide() => Node.Active = false;

    private void GameOver(bool win) => Hide();

    private void AddButton(string name, Func<ActionEnum> command)
    {
        MyButton button = Node.AddIconButton(
            $"ui/buttons/Touch{name}", () => CombatManager.Instance.PlayerInputsCombatAction(command(), true));
        (button.Node.Name, button.MinSize) = (name, ButtonSize);

        // The thumb rests on these while the player decides, so no box about anything else may stand on them.
        button.Node.Add(new KeptClear());
    }

    // The thumbs rest at the corners of the screen, also where the view leaves bars beside or below it. Where there is a
    // bar, the other thumb's button mirrors the corner one.
    protected override void OnLateUpdate()
    {
        Vector2 bars = (Camera.WindowInView.Size - new Vector2(Camera.Width, Camera.Height)) / 2 * Px(1);
        Node.LocalPosition = home + new Vector2(bars.X, -bars.Y);
        bool covered = CombatSceneManager.InstanceOrNull is { Paused: true } || MapManager.InstanceOrNull?.MapScreen.Enabled == true;
        Node.Alpha = covered ? AlphaUnderMenus : 1;
        // A bar under the view holds a whole row; on the floor the second row clears the cells, but not the hand.
        int rowsKept = bars.X >= ButtonSize.X ? 0 : bars.Y >= ButtonSize.Y ? 1 : 2;
        if (placedFor != (layout, rowsKept))
        {
            places = Layouts.GetValueOrDefault(layout, []);
            places = rowsKept > 0 ? AlongTheBottom(places, rowsKept) : places;
            placedFor = (layout, rowsKept);
        }

        // The other thumb's button keeps beside the potions, which move in from the edge of a narrow screen, and above the
        // hand: both keep to the view where a bar too small for a button moves the rest out to the window's corner, so the
        // button takes back the bar's width as well as its height and stays clear of the first cell's figure.
        var besidePotions = new Vector2(
            DynamicUIPositioner.Shift([DynamicUIPositioner.PositioningMode.LeftSideUIMediumShift_1280]).X - bars.X, bars.Y);
        IReadOnlyList<Node> buttons = Node.Children;
        for (int i = 0; i < Math.Min(buttons.Count, places.Length); i++)
        {
            Vector2 place = places[i];
            buttons[i].LocalPosition = place.X >= LeftHand ? place
                : HasRoomBeside(bars) ? new Vector2(-2 * Node.LocalPosition.X, 0)
                : place + besidePotions;
        }
    }

    /// <summary>
    /// Without a bar beside the view, the right thumb's buttons that stand higher than its lowest rows would cover the last
    /// cells, so they join the bottom row on its left, row by row and nearest first.
    /// </summary>
    public static Vector2[] AlongTheBottom(Vector2[] places, int rowsKept)
    {
        Vector2[] result = [.. places];
        float bottom = places.Where(place => place.X >= LeftHand).Select(place => place.Y).DefaultIfEmpty().Min();
        float left = places.Where(place => place.X >= LeftHand && place.Y == bottom).Select(place => place.X).DefaultIfEmpty().Min();
        foreach (int i in Enumerable.Range(0, places.Length)
            .Where(i => places[i].X >= LeftHand && places[i].Y > bottom + (rowsKept - 1) * Step)
            .OrderBy(i => places[i].Y)
            .ThenByDescending(i => places[i].X))
        {
            left -= Step;
            result[i] = new Vector2(left, bottom);
        }

        return result;
    }

    // Without a bar to stand on, the corner belongs to the potions.
    private static bool HasRoomBeside(Vector2 bars) => bars.X >= ButtonSize.X || bars.Y >= ButtonSize.Y;

    private void ApplyLayout(Options.TouchControlsLayout layout)
    {
        if (Layouts.TryGetValue(layout, out Vector2[]? places))
        {
            this.layout = layout;
            foreach ((Node button, Vector2 place) in Node.Children.Zip(places))
            {
                button.LocalPosition = place;
            }
        }
    }
}
