namespace SevenDawns.Game.Meta.Quests.Kinds;

/// <summary>Every hero has won. The one who just did has no stamp for it yet.</summary>
public sealed class WinWithAllHeroesQuest : Quest
{
    public override void Initialize() => CompleteOn(
        Events.DravokDefeated,
        () => OtherHeroesAll(hero => hero.stamps.Contains(HeroStamp.dravokSlayer)));
}
