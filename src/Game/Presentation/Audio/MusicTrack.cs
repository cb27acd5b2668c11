namespace SevenDawns.Game.Presentation.Audio;

/// <summary>An entry of the music table: a main clip, perhaps between an intro and an outro.</summary>
public sealed record MusicTrack(
    string Name, string Main, float Volume, string? Intro = null, string? Outro = null, float WaitBeforePlay = 0)
{
    public AudioClip? IntroClip => Intro == null ? null : ClipOf(Intro);

    public AudioClip MainClip => ClipOf(Main);

    public AudioClip? OutroClip => Outro == null ? null : ClipOf(Outro);

    /// <summary>The clip that is heard first, the intro where there is one.</summary>
    public AudioClip FirstClip => ClipOf(FirstFile);

    /// <summary>Reads the header of the clip heard first on the calling thread, so that playing the track takes no time for it.</summary>
    public void ReadAhead() => AudioClip.ReadAhead(FileOf(FirstFile));

    private string FirstFile => Intro ?? Main;

    private static AudioClip ClipOf(string file) => AudioClip.Get(FileOf(file));

    private static string FileOf(string file) => $"music/{file}";
}
