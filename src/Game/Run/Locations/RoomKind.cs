namespace SevenDawns.Game.Run.Locations;

/// <summary>Which class of room a <see cref="RoomData"/> is built as.</summary>
public enum RoomKind
{
    Camp,
    Wave,
    Boss,
    ZariBoss,
    DravokBoss,
    CorruptedSoulBoss,
    Reward,
    Shop,
    Tutorial,
    Playground,
}
