namespace SevenDawns.Game.Presentation.Audio;

/// <summary>An entry of the sound table. Its clip is the file of the same name.</summary>
public sealed record Sound(string Name, float Volume)
{
    public AudioClip Clip => AudioClip.Get($"sounds/{Name}");
}
