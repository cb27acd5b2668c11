/*
 * Reads a clip ahead on another thread, then checks that the first Get ends its waiting, that a
 * second Get returns the same object, and that its shape matches a fresh read.
 */
namespace SevenDawns.Engine.Tests.Audio;

public sealed class AudioClipTests
{
    private const string Name = "music/Boss.intro";

    [Fact]
    public async Task AClipReadAheadOnAnotherThreadIsTheOneTheFileHoldsAndIsHandedOverOnce()
    {
        await Task.Run(() => AudioClip.ReadAhead(Name));
        Assert.True(AudioClip.IsWaiting(Name));

        AudioClip clip = AudioClip.Get(Name);

        Assert.False(AudioClip.IsWaiting(Name));
        Assert.Same(clip, AudioClip.Get(Name));
        var read = new AudioClip(Content.PathOf($"audio/{Name}.ogg"));
        Assert.Equal((read.Channels, read.Frames), (clip.Channels, clip.Frames));
    }
}
