/*
 * Plays clips through a mixer and measures the samples that come out, with no sound device
 * involved. Sources start the clips, Pull mixes the next stretch of stereo frames, and Peak
 * reduces it to its loudest sample. Time passes for the mixer only as frames are pulled or Advance
 * is called, so a test must pull enough frames for a gain to settle before it measures.
 */
namespace SevenDawns.Engine.Tests.Audio;

public sealed class AudioMixerTests
{
    /// <summary>Long enough for every gain to have reached its target.</summary>
    private const int Settled = 1000;

    private static readonly AudioClip Short = AudioClip.Get("sounds/KowaBell");
    private static readonly AudioClip Streamed = AudioClip.Get("music/Boss.outro");

    private readonly AudioMixer mixer = new() { HasDevice = true };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALoopRepeatsSampleForSampleWithoutAGap(bool streamed)
    {
        AudioClip clip = streamed ? Streamed : Short;
        new AudioSource(mixer, AudioGroup.Music).Play(clip, loop: true);

        // Stops 7 frames short of the end, so that the next pull holds the seam: the last 7
        // frames, then the whole clip again from its start.
        Pull(clip.Frames - 7);
        float[] right = [.. Pull(clip.Frames + 7).Where((_, index) => index % 2 == 1)];

        // Takes the clip's last channel, which is the right one of a stereo clip and the only one
        // of a mono clip, to match the odd samples of the mix.
        float[] expected = [.. clip.Decode().Where((_, index) => index % clip.Channels == clip.Channels - 1)];
        Assert.InRange(right.Zip([.. expected[^7..], .. expected], (a, b) => MathF.Abs(a - b)).Max(), 0, 1f / short.MaxValue);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClipEndsOnTimeByTheDeviceOrElseByTheFrameClock(bool hasDevice)
    {
        mixer.HasDevice = hasDevice;
        var once = new AudioSource(mixer, AudioGroup.Music);
        var looping = new AudioSource(mixer, AudioGroup.Music);
        once.Play(Short, loop: false);
        looping.Play(Short, loop: true);

        Pass(Short.Seconds - 0.01f);
        Assert.True(once.IsPlaying);
        Pass(0.02f);
        Assert.Equal((false, true), (once.IsPlaying, looping.IsPlaying));

        void Pass(float seconds)
        {
            mixer.Advance(seconds);
            // Without a device nothing is pulled, so only Advance can bring the clip to its end.
            Pull(hasDevice ? (int)(seconds * AudioMixer.SampleRate) : 0);
        }
    }

    /// <summary>
    /// Fader levels are in decibels and add up: -6 and -14 make -20, a gain of 0.1. The last two
    /// rows expect 0, not the 0.0003 of -71 dB, so a fader at -80 is silent whatever the other
    /// adds.
    /// </summary>
    [Theory]
    [InlineData(-6, -14, 0, 0.1f)]
    [InlineData(0, 0, -80, 1)]
    [InlineData(9, -80, 0, 0)]
    [InlineData(-80, 9, 0, 0)]
    public void AnEffectPassesItsOwnFaderAndTheMaster(float master, float effects, float music, float gain)
    {
        (mixer[AudioGroup.Master], mixer[AudioGroup.SoundEffects], mixer[AudioGroup.Music]) = (master, effects, music);
        Pull(Settled);
        new AudioSource(mixer, AudioGroup.SoundEffects).PlayOneShot(Short, volume: 0.5f);

        Assert.Equal(Peak(Short.Decode()) * 0.5f * gain, Peak(Pull(Short.Frames)), tolerance: 1e-5f);
    }

    [Fact]
    public void APileOfSoundsAtFullVolumeStaysUnderTheCeilingAndStopsWithoutAClick()
    {
        mixer[AudioGroup.Master] = mixer[AudioGroup.SoundEffects] = 9.3f;
        var source = new AudioSource(mixer, AudioGroup.SoundEffects);
        for (int i = 0; i < 5; i++)
        {
            source.PlayOneShot(Short, volume: 1);
        }

        Assert.InRange(Peak(Pull(10_000)), 0.8f, 0.892f);
        source.Stop();
        // The first frames after the stop must still sound, as the level falls gradually, and the
        // next ones must be silent.
        Assert.NotEqual(0, Peak(Pull(Settled)));
        Assert.Equal(0, Peak(Pull(Settled)));
    }

    [Theory]
    [InlineData(AudioGroup.Music, 0.05f, 0.6f)]
    [InlineData(AudioGroup.SoundEffects, 0.999f, 1.001f)]
    public void PausingMufflesTheMusicAloneUntilItIsUndone(AudioGroup group, float least, float most)
    {
        var source = new AudioSource(mixer, group);

        Assert.InRange(LevelIn(AudioMixerSnapshot.Paused), least, most);
        Assert.Equal(1, LevelIn(AudioMixerSnapshot.Unpaused), tolerance: 0.001f);

        float LevelIn(AudioMixerSnapshot snapshot)
        {
            // The 0.01 s transition ends well within the settling frames, so the sound is measured
            // at the snapshot's final level, where 1 means unchanged.
            mixer.TransitionTo(snapshot, seconds: 0.01f);
            Pull(Settled);
            source.PlayOneShot(Short, volume: 1);
            return Peak(Pull(Short.Frames)) / Peak(Short.Decode());
        }
    }

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private float[] Pull(int frames)
    {
        float[] stereo = new float[frames * AudioMixer.Channels];
        mixer.Mix(stereo);
        return stereo;
    }
}
