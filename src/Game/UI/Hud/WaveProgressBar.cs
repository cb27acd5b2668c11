namespace SevenDawns.Game.UI.Hud;

/// <summary>Names the room and counts its waves. The next bead blinks when due, and is a lock when held back.</summary>
public sealed class WaveProgressBar : Component
{
    private const float Height = 3.225f;
    private const float JumpScale = 1.4f;
    private const float JumpSeconds = 0.3f;
    private const float BlinkSeconds = 0.3f;
    private static readonly float Pitch = Px(15);

    private readonly List<SpriteRenderer> beads = [];
    private readonly List<SpriteRenderer> links = [];
    private TextLabel text = null!;
    private Node? heading;
    private int iWave;

    private SpriteRenderer NextBead => beads[iWave + 1];

    public static WaveProgressBar Build(Node parent) =>
        parent.AddChild(nameof(WaveProgressBar), new Vector2(0, Height)).Add(new WaveProgressBar());

    /// <summary>The name is asked again whenever the language changes.</summary>
    public void Initialize(Func<string> roomName, int iWave, int nWaves)
    {
        RowLayout row = Node.AddRow(Px(0, 4)).OnPlate();
        (row.Spacing, row.Padding, heading) = (Px(8, 0), Px(5, 1), row.Node);
        row.Node.AddText(roomName, TextSize.Medium).Color = Colors.FromHex(Colors.paleYellowHex);
        text = row.Node.AddText(Caption, TextSize.Medium);
        for (int i = 0; i < nWaves; i++)
        {
            var place = new Vector2((i - (nWaves - 1) / 2f) * Pitch, Px(-8));
            beads.Add(Node.AddIcon("ui/combat/WaveTodo", place));
            beads[i].Node.Order = 1;
            if (i > 0)
            {
                links.Add(Node.AddIcon("ui/combat/WaveLink", place - Vector2.UnitX * Pitch / 2));
                links[^1].Size = links[^1].Bounds.Size with { X = Pitch };
            }
        }

        Show(iWave);
    }

    public void WaveBegins(int iWave)
    {
        SoundEffectsManager.Instance.Play("WaveBegins");
        Show(iWave);
        Node bead = beads[iWave].Node;
        bead.LocalScale = new Vector2(JumpScale);
        bead.ScaleTo(1, JumpSeconds).Eased(Ease.OutBack);
    }

    public void WaveAboutToSpawn()
    {
        SetBead(NextBead, "ui/combat/Attack");
        NextBead.Node.FadeTo(0.3f, BlinkSeconds).PingPong();
        text.Color = UIColors.Accent;
    }

    public void NextWaveBlocked()
    {
        SetBead(NextBead, "ui/buttons/Lock");
        text.Color = UIColors.Text;
    }

    // The pause menu names the room at its top, and where its items take a fingertip each, as on a phone, its panel is the
    // view's height and that name comes over this one: the bar's own steps aside while the game is paused.
    protected override void OnLateUpdate() =>
        heading?.Alpha = CombatSceneManager.InstanceOrNull is { Paused: true } ? 0 : 1;

    private static void SetBead(SpriteRenderer bead, string sprite)
    {
        bead.Node.CancelTweens();
        (bead.Sprite, bead.Node.Alpha, bead.Node.LocalScale) = (Sprites.Get(sprite), 1, Vector2.One);
    }

    private string Caption() => $"{LocalizationUtils.LocalizedString("Terms", "Wave")} {iWave + 1}/{beads.Count}";

    private void Show(int current)
    {
        iWave = current;
        text.Bind(Caption).Color = UIColors.Text;
        foreach ((int i, SpriteRenderer bead) in beads.Index())
        {
            SetBead(bead, i < iWave ? "ui/combat/WaveDone" : i == iWave ? "ui/combat/WaveCurrent" : "ui/combat/WaveTodo");
        }

        foreach (SpriteRenderer link in links.Take(iWave))
        {
            link.Sprite = Sprites.Get("ui/combat/WaveLinkDone");
        }
    }
}
