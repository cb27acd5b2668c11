namespace SevenDawns.Game.Presentation.Audio;

/// <summary>Every track, and the level of the music against the sound effects.</summary>
public sealed record MusicTable(float MusicVolumeMultiplier, MusicTrack[] Tracks)
{
    public static MusicTable Read() => Content.ReadJson("data/music.json", GameJson.Strict.MusicTable);
}
