namespace SevenDawns.Game.Presentation.Credits;

/// <summary>Rolls the credits upward from the logo, and stops with the last block on the screen.</summary>
public sealed class ScrollingCredits : Component
{
    private const float scrollSpeed = 0.6f;
    private const float FadeInSeconds = 0.2f;
    private const float PauseSeconds = 4;

    /// <summary>How much of the roll has not yet passed its starting line when it stops.</summary>
    private const float RemainingHeight = 4;

    private static readonly string[] Blocks = ["Team", "Libraries", "Fonts", "Instruments", "Tools", "Thanks"];
    private static readonly CreditsTextBlock seriouslyThankYou = CreditsTextBlock.Named("SeriouslyThankYou");

    protected override void OnStart()
    {
        MusicManager.Instance.Play("Epilogue");
        StartRoutine(Roll(AddCanvas()));
    }

    private static IEnumerable<Wait> Roll(ColumnLayout canvas)
    {
        canvas.Node.Alpha = 0;
        canvas.Node.FadeTo(1, FadeInSeconds);
        yield return Wait.Seconds(PauseSeconds);
        float distance = canvas.Bounds.Size.Y - RemainingHeight;
        canvas.Node.MoveLocalYTo(distance, distance / scrollSpeed);
    }

    private ColumnLayout AddCanvas()
    {
        ColumnLayout canvas = Node.AddColumn();
        (canvas.Anchor, canvas.Spacing) = (new Vector2(0.5f, 1), Px(0, 44));
        canvas.Node.AddIcon("ui/logo/Logo");
        foreach (string name in Blocks)
        {
            CreditsTextBlock.Named(name).AddTo(canvas.Node);
        }

        if (Globals.Day == Globals.CurrentlyImplementedMaxDay)
        {
            seriouslyThankYou.AddTo(canvas.Node);
        }

        return canvas;
    }
}
