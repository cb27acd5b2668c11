namespace SevenDawns.Game.Meta.Quests.Kinds;

/// <summary>A victory without a potion or a scroll.</summary>
public sealed class FrugalFighterQuest : Quest
{
    public override void Initialize() => CompleteOn(Events.DravokDefeated, () => Run.nConsumablesUsed == 0);
}
