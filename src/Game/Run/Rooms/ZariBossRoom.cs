namespace SevenDawns.Game.Run.Rooms;

/// <summary>The theatre. A play cannot be resumed in mid-act, so it is never saved.</summary>
public sealed class ZariBossRoom : BossRoom
{
    public override bool SaveRunProgressEnabled => false;
}
