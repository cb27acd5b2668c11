/*
 * Checks the current hero's saved stamps, whenever one is obtained, against the full number.
 */
namespace SevenDawns.Game.Meta.Quests.Kinds;

/// <summary>One hero holds every stamp.</summary>
public sealed class AllStampsForHeroQuest : Quest
{
    public override void Initialize() => CompleteOn(
        Events.HeroStampObtained,
        _ => Globals.Hero.CharacterSaveData.stamps.Count == GameParams.nStamps);
}
