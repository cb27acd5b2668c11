namespace SevenDawns.Game.Run.Locations;

/// <summary>What a reward room offers.</summary>
public enum RewardKind
{
    TileUpgrade,
    NewTile,
}
