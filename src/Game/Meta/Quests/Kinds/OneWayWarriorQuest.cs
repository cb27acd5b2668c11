namespace SevenDawns.Game.Meta.Quests.Kinds;

/// <summary>A victory without turning around.</summary>
public sealed class OneWayWarriorQuest : Quest
{
    public override void Initialize() => CompleteOn(Events.DravokDefeated, () => Run.nTurnArounds == 0);
}
