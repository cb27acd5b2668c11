namespace SevenDawns.Game.Meta.Quests.Kinds;

/// <summary>A tile is upgraded as far as any tile can be.</summary>
public sealed class BringTileAtMaxLevelQuest : Quest
{
    protected override int DescriptionNumber => Attack.maxMaxLevel;

    public override void Initialize() => CompleteOn(Events.TileUpgraded, tile => tile.Attack.Level == Attack.maxMaxLevel);
}
