namespace SevenDawns.Game.UI.Hud;

/// <summary>After a first win: a record in the camp, the live score in a run, and a new best at its end.</summary>
public sealed class ScoreUI(Score score, TextLabel caption, TextLabel value, int row, Func<float> lift) : Component
{
    private const float LineHeight = 10;
    private static readonly float AbovePanel = Px(4);
    private const float ValueWidth = 30;

    private static readonly Color CaptionColor = Colors.FromHex(Colors.lightCobaltHex);

    private static readonly List<ScoreUI> Built = [];

    private float? restingY;

    // A run's end tells new bests, whose captions may carry marks above and below their letters, as Spanish does.
    private bool ended;
    private bool live;
    private int? shownValue;

    // The top line stays where it stands, clear of what is above the corner, and the others make room below it.
    private int RowsAbove => Score.All.Length - 1 - row;

    private static bool HasWonBefore => UnlocksManager.Instance.DravokDefeated;

    /// <summary>What the lines in sight take of the world, for what shares the bottom of the view with them.</summary>
    /// <remarks>Loops and not queries: it is asked in every frame.</remarks>
    public static Rect? ShownArea
    {
        get
        {
            Rect? all = null;
            foreach (ScoreUI line in Built)
            {
                if (line.Node.Exists() && line.Node.ActiveInScene && line.Node.Alpha > 0)
                {
                    all = line.Around(all);
                }
            }

            return all;
        }
    }

    /// <summary>
    /// Stacks a line for every score above the bottom right corner <paramref name="at"/>, and above the controls
    /// summary in that corner whenever it is in sight.
    /// </summary>
    public static void BuildAll(Node hud, Vector2 at, ControlsSummary? below = null)
    {
        foreach ((int line, Score score) in Score.All.Index())
        {
            int row = Score.All.Length - 1 - line;
            Node node = hud.AddChild(score.NameKey, at + Px(0, row * LineHeight));
            Func<float> lift = () => below?.ShownHeight is > 0 and var height ? height + AbovePanel : 0;
            node.Add(new ScoreUI(score, AddLabel(node, -ValueWidth, CaptionColor), AddLabel(node, 0, UIColors.Text), row, lift));
        }
    }

    protected override void OnStart()
    {
        Built.RemoveAll(line => !line.Exists());
        Built.Add(this);
        EventsManager events = EventsManager.Instance;
        events.GameOver.AddListener(GameOver);
        if (Globals.Tutorial || !HasWonBefore)
        {
            Node.Active = false;
            return;
        }

        DisplayBest();
        events.NewHeroSelected.AddListener(DisplayBest);
        events.NewDifficultySelected.AddListener(DisplayBest);
        events.BeginRun.AddListener(BeginRun);
        events.ModeSwitched.AddListener(MakeWayForButtons);

        // The archive's tabs reach down the side where a phone keeps the scores; its statistics tell them anyway.
        events.ArchiveOpened.AddListener(() => Node.Alpha = 0);
        events.ArchiveClosed.AddListener(() => Node.Alpha = 1);
    }

    protected override void OnUpdate()
    {
        restingY ??= Node.LocalY;
        Node.LocalY = restingY.Value + lift() - (ended ? RowsAbove * Math.Max(0, caption.Bounds.Size.Y - Px(LineHeight)) : 0);

        // The pause menu's hints take this corner, and under a pad's longer glyphs they reach the lowest score.
        caption.Node.Alpha = value.Node.Alpha = CombatSceneManager.InstanceOrNull is { Paused: true } ? 0 : 1;
        if (live)
        {
            UpdateValue();
        }
    }

    private Rect? Around(Rect? all) => Around(Around(all, caption), value);

    private static Rect? Around(Rect? all, TextLabel label) =>
        !label.Enabled || label.Text.Length == 0 || label.Node.Alpha <= 0 ? all
        : label.Node.ToWorld(label.Bounds) is var area && all is { } known ? known.Union(area) : area;

    private static TextLabel AddLabel(Node node, float right, Color color)
    {
        TextLabel label = node.AddLabel(size: TextSize.Small, at: Px(right, 0)).Outlined();
        (label.Anchor, label.Color) = (Vector2.UnitX, color);
        return label;
    }

    private void DisplayBest()
    {
        caption.Enabled = value.Enabled = Globals.Hero.Unlocked;
        ShowCaption(score.BestKey);
        value.Text = score.BestValue < 0 ? "-" : score.FormatValue(score.BestValue);
    }

    private void BeginRun()
    {
        live = caption.Enabled = value.Enabled = true;
        caption.Bind("Terms", score.NameKey);
    }

    // Rewards and shops have their buttons in this corner.
    private void MakeWayForButtons(CombatSceneManager.Mode mode) => Node.Alpha = mode == CombatSceneManager.Mode.reward ? 0 : 1;

    private void UpdateValue()
    {
        if (score.Value() is var now && now != shownValue)
        {
            (shownValue, value.Text) = (now, score.FormatValue(now));
        }
    }

    private void GameOver(bool win)
    {
        live = false;
        ended = win && HasWonBefore;
        if (win && HasWonBefore && score.IsNewBest)
        {
            Node.Active = true;
            caption.Color = value.Color = UIColors.Accent;
            ShowCaption(score.NewBestKey);
            UpdateValue();
        }
    }

    private void ShowCaption(string key) =>
        caption.Bind(() => string.Format(LocalizationUtils.LocalizedString("Terms", key), score.ScoreName));
}
