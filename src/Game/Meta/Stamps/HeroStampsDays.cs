namespace SevenDawns.Game.Meta.Stamps;

/// <summary>A pip for each day, which is a sun once the hero has won on it.</summary>
public sealed class HeroStampsDays : Component
{
    private const string dayClearedColorHex = "f8c53a";
    private const string dayNotClearedColorHex = "7a4841";
    private const float NotClearedAlpha = 0.8f;
    private const float GlowIntensity = 0.65f;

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
        SpriteRenderer pip = daysImages[day - 1];
        pip.Sprite = Sprites.Get(cleared ? "camp/props/DayCleared" : "camp/props/DayAhead");
        pip.Color = cleared ? Colors.FromHex(dayClearedColorHex) : Colors.FromHex(dayNotClearedColorHex).WithAlpha(NotClearedAlpha);
    }

    private IEnumerable<Wait> NewBestDayEffect(int day)
    {
        Show(day, cleared: false);
        yield return Wait.Seconds(0.8f);

        Light glow = daysImages[day - 1].Node.AddChild("Glow").Add(new Light(Colors.FromHex(dayClearedColorHex), Px(24)) { Intensity = 0 });
        Node.TweenValue(0, GlowIntensity, 1, intensity => glow.Intensity = intensity);
        yield return Wait.Seconds(0.25f);
        SoundEffectsManager.Instance.Play("EndFight");
        yield return Wait.Seconds(0.25f);
        Show(day, cleared: true);
    }
}
