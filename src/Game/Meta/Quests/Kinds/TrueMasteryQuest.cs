namespace SevenDawns.Game.Meta.Quests.Kinds;

/// <summary>Every hero holds every stamp at its ultimate rank.</summary>
public sealed class TrueMasteryQuest : Quest
{
    public override void Initialize() => CompleteOn(
        Events.HeroStampObtained,
        _ => HasMastered(Globals.Hero.CharacterSaveData) && OtherHeroesAll(HasMastered));

    private static bool HasMastered(CharacterSaveData hero) => hero.ultimateStamps.Count == GameParams.nStamps;
}
