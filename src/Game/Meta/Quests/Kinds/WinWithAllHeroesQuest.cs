using static System.FormattableString;

namespace SevenDawns.Game.Meta.Quests.Kinds;

/// <summary>Every hero has won. The one who just did has no stamp for it yet.</summary>
public sealed class WinWithAllHeroesQuest : Quest
{
    public override void Initialize() => CompleteOn(Events.DravokDefeated, EveryHeroHasWon);

    private static bool EveryHeroHasWon()
    {
        int nDravokSlayingHeroes = 1 + OtherHeroes(hero => hero.stamps.Contains(HeroStamp.dravokSlayer));
        int numberOfHeroes = Enum.GetValues<HeroEnum>().Length;
        Log.Info(Invariant($"nDravokSlayingHeroes: {nDravokSlayingHeroes}"));
        Log.Info(Invariant($"NumberOfHeroes: {numberOfHeroes}"));
        return nDravokSlayingHeroes >= numberOfHeroes;
    }
}
