namespace SevenDawns.Game.Meta.Quests.Kinds;

/// <summary>So many enemies fall in one turn.</summary>
public sealed class ComboQuest : Quest
{
    public required int NCombos { get; init; }

    protected override int DescriptionNumber => NCombos;

    public override void Initialize() => CompleteOn(Events.ComboKill, _ => CombatManager.Instance.KillStreak >= NCombos);
}
