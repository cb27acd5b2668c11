using SDL;
using SevenDawns.Desktop.Hosting;
using static SDL.SDL3;

namespace SevenDawns.Desktop.Tests.Hosting;

public sealed class SpeakersTests : IDisposable
{
    private const float LongFrame = 0.1f;

    public void Dispose() => SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);

    /// <summary>
    /// Music asked for while the device opens, over frames longer than its whole clip, is still there to be heard once the
    /// device is known: from its start where the device opened, and on the frame clock, as without one, where it failed.
    /// </summary>
    [Theory]
    [InlineData("dummy", true)]
    [InlineData("no-such-driver", false)]
    public void WhatIsAskedForWhileTheDeviceOpensWaitsForIt(string driver, bool opens)
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, driver);
        var mixer = new AudioMixer();
        var music = new AudioSource(mixer, AudioGroup.Music);
        AudioClip clip = AudioClip.Get("music/BambooGrove");
        using (var speakers = new Speakers(mixer, new StartUpTrace(developer: false)))
        {
            speakers.BeginOpening();
            music.Play(clip, loop: false);
            mixer.Advance(clip.Seconds + 1);
            Assert.True(music.IsPlaying);

            for (int wait = 0; wait < 500 && speakers.IsOpening; wait++)
            {
                Thread.Sleep(10);
                speakers.Feed(LongFrame);
            }

            Assert.False(speakers.IsOpening);
            Assert.Equal(opens, mixer.HasDevice);
            speakers.Feed(LongFrame);
            mixer.Advance(clip.Seconds + 1);
            Assert.Equal(opens, music.IsPlaying);
        }

        Assert.False(mixer.HasDevice);
    }
}
