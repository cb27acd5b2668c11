namespace SevenDawns.Game.Meta.Quests.Kinds;

/// <summary>Any hero earns a certain stamp.</summary>
public sealed class HeroStampQuest : Quest
{
    public required HeroStamp HeroStamp { get; init; }

    public override void Initialize() => CompleteOn(Events.HeroStampObtained, stamp => stamp == HeroStamp);
}
