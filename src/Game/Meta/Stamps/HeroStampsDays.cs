/*
 * Shows a row of pips, one for each implemented day, with those up to the hero's best day drawn as
 * cleared. The pips are made on waking, and Initialize and the new-day effect both draw on them
 * through Show.
 */
namespace SevenDawns.Game.Meta.Stamps;

/// <summary>A pip for each day, which is a sun once the hero has won on it.</summary>
public sealed class HeroStampsDays : Component
{
    private const float GlowIntensity = 0.65f;
    private const float GlowDelay = 0.8f;
    private const float GlowSeconds = 1;

    private static readonly Color DayClearedColor = Colors.FromHex("f8c53a");
    private static readonly Color DayNotClearedColor = Colors.FromHex("7a4841").WithAlpha(0.8f);

    private SpriteRenderer[] daysImages = [];

    public void Initialize(int highestClearedDay)
    {
        for (int day = 1; day <= daysImages.Length; day++)
        {
            Show(day, cleared: day <= highestClearedDay);
        }
    }

    public void TriggerNewHighestDayEffect(int day) => StartRoutine(NewBestDayEffect(day));

    protected override void OnWake() => daysImages =
        [.. Enumerable.Range(0, Globals.CurrentlyImplementedMaxDay).Select(_ => Node.AddIcon("camp/props/DayAhead"))];

    private void Show(int day, bool cleared)
    {
        // Days count from 1 but the array from 0: day 1 is pip 0, and a day outside the row
        // throws.
        SpriteRenderer pip = daysImages[day - 1];
        pip.Sprite = Sprites.Get(cleared ? "camp/props/DayCleared" : "camp/props/DayAhead");
        pip.Color = cleared ? DayClearedColor : DayNotClearedColor;
    }

    private IEnumerable<Wait> NewBestDayEffect(int day)
    {
        // The save data may already count this day as won, so its pip is set back before the
        // reveal.
        Show(day, cleared: false);
        yield return Wait.Seconds(GlowDelay);

        Light glow = daysImages[day - 1].Node.AddChild("Glow").Add(new Light(DayClearedColor, Px(24)) { Intensity = 0 });
        Node.TweenValue(0, GlowIntensity, GlowSeconds, intensity => glow.Intensity = intensity);
        yield return Wait.Seconds(GlowSeconds / 4);
        SoundEffectsManager.Instance.Play("EndFight");
        yield return Wait.Seconds(GlowSeconds / 4);
        // The sun appears 1.3 seconds in (0.8 + 0.25 + 0.25), while the glow is half way through
        // its rise.
        Show(day, cleared: true);
    }
}
