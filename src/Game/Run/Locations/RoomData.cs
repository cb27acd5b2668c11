namespace SevenDawns.Game.Run.Locations;

/// <summary>All that is known of a room before it is built. Cells are counted from the left, from 0.</summary>
public sealed record RoomData(RoomKind Kind, int Cells, int HeroCell, string Environment)
{
    /// <summary>A wave room's key in the wave tables.</summary>
    public string Id { get; init; } = "";

    public EnemyEnum? Boss { get; init; }

    /// <summary>Without one, the boss room places its boss itself.</summary>
    public int? BossCell { get; init; }

    /// <summary>The sceneries that follow <see cref="Environment"/> as the final fight goes through its phases.</summary>
    public string[] LaterEnvironments { get; init; } = [];

    public RewardKind? Reward { get; init; }

    public bool IsBossRoom => Kind is RoomKind.Boss or RoomKind.ZariBoss or RoomKind.DravokBoss or RoomKind.CorruptedSoulBoss;

    public MicroMapLocation MicroMapLocation => Kind switch
    {
        RoomKind.Wave => new("Fight"),
        RoomKind.Shop => new("Shop"),
        RoomKind.Reward when Reward == RewardKind.NewTile => new("Reward"),

        // The soul is a secret of the seventh day.
        not RoomKind.CorruptedSoulBoss when IsBossRoom => new("Boss"),
        _ => MicroMapLocation.Hidden,
    };
}
