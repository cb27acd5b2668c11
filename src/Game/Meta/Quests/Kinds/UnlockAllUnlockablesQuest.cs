namespace SevenDawns.Game.Meta.Quests.Kinds;

/// <summary>The camp's shop is sold out.</summary>
public sealed class UnlockAllUnlockablesQuest : Quest
{
    public override void Initialize() => CompleteOn(Events.EverythingUnlocked, () => true);
}
