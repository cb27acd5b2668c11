namespace SevenDawns.Game.UI.GameOver;

/// <summary>The picture of the game-over screen: the scene darkens, and a brushed character is stamped on it.</summary>
public sealed class Verdict : Component
{
    private const float ShadeAlpha = 0.78f;
    private const float ShadeSeconds = 0.5f;
    private const float FallScale = 4;
    private const float FallSeconds = 0.3f;
    private const float TextFadeSeconds = 0.4f;
    private static readonly float TextWidth = Px(340);

    // Room kept between the sentence's frame and the new bests beside it.
    private static readonly float BesideTheScores = Px(12);

    private Node shade = null!;
    private Node epitaph = null!;
    private SpriteRenderer kanjiImage = null!;
    private TextLabel kanjiMeaningText = null!;

    public TextLabel MainText { get; private set; } = null!;

    public void InitializeForWinState(bool win)
    {
        string verdict = win ? "Victory" : "Death";
        kanjiImage.Sprite = Sprites.Get($"ui/verdicts/{verdict}");
        kanjiImage.Color = kanjiMeaningText.Color = Colors.FromHex(win ? Colors.birghtYellowHex : Colors.brigthRedHex);
        kanjiMeaningText.Bind(() => $"- {LocalizationUtils.LocalizedString("Terms", verdict)} -");
        MainText.Bind(() => win ? GameOverTexts.VictoryDescription() : GameOverTexts.DeathDescription(Globals.Hero));
    }

    public IEnumerable<Wait> Stamp()
    {
        yield return shade.FadeTo(ShadeAlpha, ShadeSeconds);
        kanjiImage.Node.LocalScale = new Vector2(FallScale);
        kanjiImage.Node.FadeTo(1, FallSeconds);
        yield return kanjiImage.Node.ScaleTo(1, FallSeconds).Eased(Ease.InCubic);
        EffectsManager.Instance.ScreenShake();
        SoundEffectsManager.Instance.Play("UnlockHeroStamp");
        kanjiMeaningText.Node.FadeTo(1, TextFadeSeconds);
    }

    /// <summary>A first win of a day has no sentence, since the diorama that follows tells of it; nor then a frame.</summary>
    public void ShowMainText()
    {
        if (MainText.Text.Length > 0)
        {
            epitaph.FadeTo(1, TextFadeSeconds);
        }
    }

    // The new bests keep the bottom right corner, and the sentence in the middle is the one that narrows for them: a larger
    // font or a longer language then takes a line more, which the room between the stamps and the buttons holds.
    protected override void OnLateUpdate()
    {
        float width = TextWidth;
        if (epitaph.Alpha > 0 && ScoreUI.ShownArea is { } scores && epitaph.Get<LayoutGroup>() is { } frame)
        {
            Rect around = epitaph.ToWorld(frame.Bounds);
            float frameOverText = frame.Bounds.Size.X - MainText.Bounds.Size.X;
            bool level = scores.Max.Y > around.Min.Y - BesideTheScores && scores.Min.Y < around.Max.Y;
            float half = scores.Min.X - BesideTheScores - epitaph.Position.X;
            width = level ? Math.Clamp((2 * half) - frameOverText, TextWidth / 2, TextWidth) : TextWidth;
        }

        if (MainText.MaxWidth != width)
        {
            MainText.MaxWidth = width;
        }
    }

    protected override void OnWake()
    {
        // Behind the scores, which tell of new bests.
        shade = Node.AddChild(new Node("Shade") { Layer = Layer.Hud, Order = short.MinValue });
        shade.Add(SpriteRenderer.Box(Camera.ViewSize * 2, Palette.Outline));
        kanjiImage = Node.AddChild("Kanji", Px(0, 78)).Add(new SpriteRenderer());
        kanjiMeaningText = Node.AddLabel("", TextSize.Large, Px(0, 30)).Outlined();
        kanjiMeaningText.Node.AddDivider(Px(140)).Node.LocalY = Px(-13);
        epitaph = Node.AddPanel(at: Px(0, -64)).Node;
        MainText = epitaph.AddLabel();
        MainText.MaxWidth = TextWidth;
        shade.Alpha = kanjiImage.Node.Alpha = kanjiMeaningText.Node.Alpha = epitaph.Alpha = 0;
    }
}
