/*
 * Checks which sounds and music clips start, in what order and at what volume. The constructor
 * subscribes a list to the mixer's ClipStarted event, the tests ask the two managers for sounds or
 * tracks and let game time pass, and AssertHeard compares the list with the expected names. It
 * then empties the list, so each call covers only what started since the one before. Volumes are
 * read from the mixer's groups in decibels.
 */
namespace SevenDawns.Game.Tests.Presentation;

public sealed class AudioTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().WithSave().Start();
    private readonly List<AudioClip> heard = [];

    public AudioTests()
    {
        // Clips that start during the first second are left out, because the listener is added
        // only afterwards.
        game.RunFor(1);
        AudioMixer.Main.ClipStarted += heard.Add;
    }

    private static MusicManager Music => MusicManager.Instance;

    private static SoundEffectsManager Sounds => SoundEffectsManager.Instance;

    public void Dispose()
    {
        // Removing works although this is a new delegate, since delegates with the same target and
        // method are equal. It comes before the game is disposed, so clips started by the shutdown
        // are not recorded.
        AudioMixer.Main.ClipStarted -= heard.Add;
        game.Dispose();
    }

    [Fact]
    public void ABurstOfOneSoundIsHeardOnceExceptWhilePaused()
    {
        Sounds.Play("CombatHit");
        Sounds.Play("CombatHit");
        Sounds.Play("Dash");
        // The delay of 0.15 seconds outlasts the tenth of a second in which a repeat is swallowed,
        // so this one is heard.
        Sounds.PlayAfterDeltaT("CombatHit", 0.15f);
        AssertHeard("sounds", "CombatHit", "Dash");
        game.RunFor(0.2f);
        AssertHeard("sounds", "CombatHit");

        Time.Scale = 0;
        Sounds.Play("Wait");
        Sounds.Play("Wait");
        AssertHeard("sounds", "Wait", "Wait");
    }

    /// <summary>
    /// At 60 frames a second a tenth is 6 whole frames, but at 64 it is 6.4. Rounding that up to 7
    /// frames each time would give only about 91 sounds in ten seconds, so the remainder has to be
    /// carried over.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(64)]
    [InlineData(75)]
    [InlineData(144)]
    public void ASoundAskedForEveryFrameIsHeardTenTimesASecondAtAnyFrameRate(int fps)
    {
        game.Fps = fps;
        game.RunFor(1);
        heard.Clear();

        for (int frame = 0; frame < 10 * fps; frame++)
        {
            Sounds.Play("CombatHit");
            game.Step();
        }

        // One for each tenth, and perhaps one more for the window that was already open when the requests began.
        Assert.InRange(heard.Count, 100, 101);
    }

    [Fact]
    public void UnknownNamesWarnAndLeaveTheMusicAlone()
    {
        Music.Play("Shop", switchTime: 0);
        Music.Play("Polka");
        Sounds.Play("Honk");
        game.RunFor(1);

        AssertHeard("music", "Shop");
        Assert.Equal(
            ["MusicManager: did not find track with name 'Polka'", "SoundEffectsManager: did not find sound with name 'Honk'"],
            game.Warnings);
    }

    [Fact]
    public void ATrackWaitsForTheLastToFadeThenGoesFromIntroToLoopToOutro()
    {
        Music.Play("Shop", switchTime: 0);
        Music.Play("Boss", switchTime: 2);
        game.RunFor(1.9f);
        AssertHeard("music", "Shop");

        game.RunFor(5);
        // Asking for the track that is already playing must not restart it: the list below holds a
        // single intro.
        Music.Play("Boss");
        game.RunFor(100);
        AssertHeard("music", "Boss.intro", "Boss");

        Music.Stop();
        game.RunFor(20);
        AssertHeard("music", "Boss.outro");
    }

    [Fact]
    public void ATrackPlayedOnceEndsWithItsOutroAndCanBePlayedAgain()
    {
        Music.Play("Boss", switchTime: 0, loop: false);
        game.RunFor(100);
        Music.Play("Boss");

        AssertHeard("music", "Boss.intro", "Boss", "Boss.outro", "Boss.intro");
    }

    [Fact]
    public void AFadeOutRunsWhilePausedAndTheNextTrackIsHeardAtTheChosenVolume()
    {
        Globals.Options.musicVolume = 8;
        Music.Play("Shop", switchTime: 0);
        Time.Scale = 0;
        Music.FadeOutMusic(1);
        game.RunFor(0.55f);
        // The fade runs on although the time scale is zero; by 0.9 seconds the group is at -80,
        // the level that volume step 0 also gives.
        Assert.Equal(-7.311f, AudioMixer.Main[AudioGroup.Music], tolerance: 0.001f);
        game.RunFor(0.35f);
        Assert.Equal(-80, AudioMixer.Main[AudioGroup.Music]);

        Music.Play("Shop");
        game.RunFor(1);

        // The second Shop proves that a track that was faded out starts afresh, and not that it is
        // taken to be still playing.
        AssertHeard("music", "Shop", "Shop");
        Assert.Equal(4.048f, AudioMixer.Main[AudioGroup.Music], tolerance: 0.001f);
    }

    [Fact]
    public void VolumeStepsMapToDecibelsAndStepsOutOfRangeAreClamped()
    {
        (int Step, float Decibels)[] levels = [(-20, -80), (0, -80), (1, -13.394f), (6, 0), (11, 9.257f), (500, 9.257f)];

        // Steps are held between 0 and 11: -20 sounds like 0, and 500 like 11. Step 6 is the
        // neutral one at 0 decibels.
        Assert.All(levels, level =>
        {
            Sounds.SetVolume(level.Step);
            Assert.Equal(level.Decibels, AudioMixer.Main[AudioGroup.SoundEffects], tolerance: 0.001f);
        });
    }

    [Fact]
    public void TheTablesAndTheAudioFilesMatchOneToOne()
    {
        SoundTable sounds = SoundTable.Read();
        MusicTrack[] tracks = MusicTable.Read().Tracks;
        List<AudioClip> clips =
        [
            .. sounds.SoundsUI.Concat(sounds.SoundsCombat).Select(sound => sound.Clip),
            .. tracks.SelectMany(track => new[] { track.IntroClip, track.MainClip, track.OutroClip }).OfType<AudioClip>(),
        ];

        // No clip is used twice and the count equals the number of files, so a file without an
        // entry fails here too. Tracks may lack an intro or outro; OfType drops those nulls.
        Assert.Distinct(clips);
        Assert.Equal(Directory.GetFiles(Content.PathOf("audio"), "*.ogg", SearchOption.AllDirectories).Length, clips.Count);
        Assert.All(tracks, track => Assert.True(track.MainClip.Seconds >= 45));
    }

    private void AssertHeard(string folder, params string[] names)
    {
        Assert.Equal(names.Select(name => AudioClip.Get($"{folder}/{name}")), heard);
        heard.Clear();
    }
}
