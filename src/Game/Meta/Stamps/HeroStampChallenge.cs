namespace SevenDawns.Game.Meta.Stamps;

/// <summary>Grades a won run for one stamp.</summary>
/// <param name="questUnlockID">The quest that reveals what the ultimate rank takes.</param>
public abstract class HeroStampChallenge(HeroStamp stamp, UnlockID questUnlockID, string localizationTableKey)
{
    /// <summary>In the order in which stamps are shown and awarded.</summary>
    public static IReadOnlyList<HeroStampChallenge> All { get; } =
    [
        new DravokSlayerHeroStampChallenge(),
        new TotalObliterationHeroStampChallenge(),
        new SwiftKillerHeroStampChallenge(),
        new ComboMasterHeroStampChallenge(),
        new StrategistHeroStampChallenge(),
    ];

    public HeroStamp HeroStampEnum => stamp;

    public string StampName => Text("Name");

    public string Description => string.Format(Text("Description"), Target);

    public string UltimateDescription => string.Format(Text("UltimateDescription"), TargetUltimate);

    public bool ShowUltimateDescription => UnlocksManager.Instance.Unlocked(questUnlockID);

    protected abstract int Target { get; }

    protected abstract int TargetUltimate { get; }

    protected static RunStats Run => MetricsManager.Instance.runMetrics.runStats;

    public HeroStampRank GetRankForRun() =>
        Meets(TargetUltimate) ? HeroStampRank.ultimate : Meets(Target) ? HeroStampRank.regular : HeroStampRank.noRank;

    /// <summary>Gives the hero the rank that the run has earned, if it is better than the one held.</summary>
    public bool TryAward(Hero hero)
    {
        HeroStampRank rank = GetRankForRun();
        if (rank <= hero.CharacterSaveData.GetHeroStampRank(stamp))
        {
            return false;
        }

        hero.CharacterSaveData.AddHeroStamp(stamp, rank);
        EventsManager.Instance.HeroStampObtained.Invoke(stamp);
        return true;
    }

    protected abstract bool Meets(int target);

    private string Text(string suffix) =>
        LocalizationUtils.LocalizedString("Metaprogression", $"{localizationTableKey}_{suffix}");
}
