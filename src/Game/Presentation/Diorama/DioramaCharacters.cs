namespace SevenDawns.Game.Presentation.Diorama;

/// <summary>The pupil on the left and the sensei on the right, who talk a line at a time.</summary>
public sealed class DioramaCharacters(Node left, Node right) : Component
{
    private const string LeftTag = "[L]";
    private const string RightTag = "[R]";
    private const float OpeningPause = 0.25f;
    private const float PauseBetweenLines = 0.35f;
    private const float PauseAfterLastLine = 0.5f;
    private const float ClosingPause = 2;

    private static readonly Vector2 AboveHead = Px(0, 40);

    public DialogueBox? DialogueBox { get => field.OrNull(); private set; }

    /// <summary>True once for each press: reading it clears it.</summary>
    private bool SkipTrigger
    {
        get
        {
            bool pressed = field;
            field = false;
            return pressed;
        }
        set;
    }

    /// <summary>Takes the tag off a line, and tells the left speaker as 0 and the right one as 1.</summary>
    public static int SpeakerIndexFromTag(ref string text)
    {
        bool isRight = text.StartsWith(RightTag, StringComparison.Ordinal);
        if (isRight || text.StartsWith(LeftTag, StringComparison.Ordinal))
        {
            text = text[LeftTag.Length..];
        }

        return isRight ? 1 : 0;
    }

    public void SkipPressed() => SkipTrigger = true;

    public IEnumerable<Wait> Conversation(IReadOnlyList<string> lines)
    {
        SoundEffectsManager.Instance.Play("Flute");
        yield return Wait.Seconds(OpeningPause);
        SkipTrigger = false;
        foreach (string line in lines)
        {
            yield return StartRoutine(ShowDialogueText(line));
            DioramaManager.Instance.SetPressAnyKeyVisible(true);
            while (!SkipTrigger)
            {
                yield return Wait.Frame;
            }

            DioramaManager.Instance.SetPressAnyKeyVisible(false);
            DialogueBox?.CloseAndDestroySelf();
            SoundEffectsManager.Instance.Play("Drum");
            yield return Wait.Seconds(PauseBetweenLines);
        }

        yield return Wait.Seconds(PauseAfterLastLine);
        SoundEffectsManager.Instance.Play("Flute");
        yield return Wait.Seconds(ClosingPause);
    }

    private IEnumerable<Wait> ShowDialogueText(string text)
    {
        Node speaker = SpeakerIndexFromTag(ref text) == 0 ? left : right;
        speaker.Require<Animator>().SetTrigger("Talk");

        // Not under the speaker, who may be too faint to read by.
        DialogueBox box = DialogueBox =
            EffectsManager.Instance.CreateInGameEffect("DialogueBox", speaker.Position + AboveHead).Require<DialogueBox>();
        box.Open(
            $"[begin_medium_large]{text}[end_size]",
            autoCloseAfterReadingTime: false,
            autoCloseOnNewTurn: false,
            colorVariant: DialogueBox.ColorVariant.black);
        while (box.TypewriterInProgress)
        {
            if (SkipTrigger)
            {
                box.InfoBox?.InterruptTyperwriterAndComplete();
            }

            yield return Wait.Frame;
        }
    }
}
