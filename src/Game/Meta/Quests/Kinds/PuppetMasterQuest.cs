namespace SevenDawns.Game.Meta.Quests.Kinds;

/// <summary>Enemies kill more than so many of their own in one run.</summary>
public sealed class PuppetMasterQuest : Quest
{
    public required int NKills { get; init; }

    protected override int DescriptionNumber => NKills;

    // Quests hear of a kill before the run has counted it.
    public override void Initialize() => CompleteOn(Events.EnemyFriendlyKill, () => Run.friendlyKills >= NKills);
}
