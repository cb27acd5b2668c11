namespace SevenDawns.Game.Presentation.Audio;

/// <summary>Every sound effect, in two lists for ease of editing.</summary>
public sealed record SoundTable(Sound[] SoundsUI, Sound[] SoundsCombat)
{
    public static SoundTable Read() => Content.ReadJson("data/sounds.json", GameJson.Strict.SoundTable);
}
