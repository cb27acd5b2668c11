namespace SevenDawns.Game.Presentation.Audio;

/// <summary>An entry of the music table: a main clip, perhaps between an intro and an outro.</summary>
public sealed record MusicTrack(
    string Name, string Main, float Volume, string? Intro = null, string? Outro = null, float WaitBeforePlay = 0)
{
    public AudioClip? IntroClip => Intro == null ? null : ClipOf(Intro);

    public AudioClip MainClip => ClipOf(Main);

    public AudioClip? OutroClip => Outro == null ? null : ClipOf(Outro);

    private static AudioClip ClipOf(string file) => AudioClip.Get($"music/{file}");
}
