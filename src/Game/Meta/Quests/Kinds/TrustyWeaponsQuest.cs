namespace SevenDawns.Game.Meta.Quests.Kinds;

/// <summary>A victory without taking a new tile.</summary>
public sealed class TrustyWeaponsQuest : Quest
{
    public override void Initialize() => CompleteOn(Events.DravokDefeated, () => Run.nNewTilesPicked == 0);
}
