namespace SevenDawns.Game.UI.InfoBoxes;

/// <summary>Spells a label out with a patter of sound, resting at commas and full stops.</summary>
public static class Typewriter
{
    private const float DeltaT = 0.03f;
    private const int SoundEffectPeriod = 3;

    private static readonly string[] SoundEffects = ["InfoBoxTypewriter1", "InfoBoxTypewriter2"];

    public static IEnumerable<Wait> Reveal(TextLabel label)
    {
        string rendered = TextUitls.StripStringOfRichTextTags(label.Text);
        label.VisibleCharacters = 0;

        // Counting from the start keeps the pace the same at every frame rate.
        double due = Time.Now + DeltaT;
        yield return Wait.Seconds(DeltaT);
        for (int i = 0; i < rendered.Length; i++)
        {
            if (i % SoundEffectPeriod == 0)
            {
                SoundEffectsManager.Instance.PlayRandom(SoundEffects);
            }

            label.VisibleCharacters = i + 1;
            due += DeltaT * StepsAfter(rendered[i]);
            yield return Wait.Seconds((float)(due - Time.Now));
        }

        label.VisibleCharacters = int.MaxValue;
    }

    private static int StepsAfter(char character) => character switch
    {
        ',' or '，' or '、' => 4,
        '.' or '。' => 7,
        _ => 1,
    };
}
