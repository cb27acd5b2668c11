namespace SevenDawns.Game.Meta.Quests.Kinds;

/// <summary>The theatre's boss falls in the first act.</summary>
public sealed class ShortPlayQuest : Quest
{
    public override void Initialize() => CompleteOn(Events.BossDied, boss => boss is ZariBoss { ActNumber: 1 });
}
