namespace SevenDawns.Game.Tests.Presentation;

public sealed class AudioTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().WithSave().Start();
    private readonly List<AudioClip> heard = [];

    public AudioTests()
    {
        game.RunFor(1);
        AudioMixer.Main.ClipStarted += heard.Add;
    }

    private static MusicManager Music => MusicManager.Instance;

    private static SoundEffectsManager Sounds => SoundEffectsManager.Instance;

    public void Dispose()
    {
        AudioMixer.Main.ClipStarted -= heard.Add;
        game.Dispose();
    }

    [Fact]
    public void A_burst_of_one_sound_is_heard_once_except_while_paused()
    {
        Sounds.Play("CombatHit");
        Sounds.Play("CombatHit");
        Sounds.Play("Dash");
        Sounds.PlayAfterDeltaT("CombatHit", 0.15f);
        AssertHeard("sounds", "CombatHit", "Dash");
        game.RunFor(0.2f);
        AssertHeard("sounds", "CombatHit");

        Time.Scale = 0;
        Sounds.Play("Wait");
        Sounds.Play("Wait");
        AssertHeard("sounds", "Wait", "Wait");
    }

    [Theory]
    [InlineData(60)]
    [InlineData(64)]
    [InlineData(75)]
    [InlineData(144)]
    public void A_sound_asked_for_every_frame_is_heard_ten_times_a_second_at_any_frame_rate(int fps)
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
    public void Unknown_names_warn_and_leave_the_music_alone()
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
    public void A_track_waits_for_the_last_to_fade_then_goes_from_intro_to_loop_to_outro()
    {
        Music.Play("Shop", switchTime: 0);
        Music.Play("Boss", switchTime: 2);
        game.RunFor(1.9f);
        AssertHeard("music", "Shop");

        game.RunFor(5);
        Music.Play("Boss");
        game.RunFor(100);
        AssertHeard("music", "Boss.intro", "Boss");

        Music.Stop();
        game.RunFor(20);
        AssertHeard("music", "Boss.outro");
    }

    [Fact]
    public void A_track_played_once_ends_with_its_outro_and_can_be_played_again()
    {
        Music.Play("Boss", switchTime: 0, loop: false);
        game.RunFor(100);
        Music.Play("Boss");

        AssertHeard("music", "Boss.intro", "Boss", "Boss.outro", "Boss.intro");
    }

    [Fact]
    public void A_fade_out_runs_while_paused_and_the_next_track_is_heard_at_the_chosen_volume()
    {
        Globals.Options.musicVolume = 8;
        Music.Play("Shop", switchTime: 0);
        Time.Scale = 0;
        Music.FadeOutMusic(1);
        game.RunFor(0.55f);
        Assert.Equal(-7.311f, AudioMixer.Main[AudioGroup.Music], tolerance: 0.001f);
        game.RunFor(0.35f);
        Assert.Equal(-80, AudioMixer.Main[AudioGroup.Music]);

        Music.Play("Shop");
        game.RunFor(1);

        AssertHeard("music", "Shop", "Shop");
        Assert.Equal(4.048f, AudioMixer.Main[AudioGroup.Music], tolerance: 0.001f);
    }

    [Fact]
    public void Volume_steps_map_to_decibels_and_steps_out_of_range_are_clamped()
    {
        (int Step, float Decibels)[] levels = [(-20, -80), (0, -80), (1, -13.394f), (6, 0), (11, 9.257f), (500, 9.257f)];

        Assert.All(levels, level =>
        {
            Sounds.SetVolume(level.Step);
            Assert.Equal(level.Decibels, AudioMixer.Main[AudioGroup.SoundEffects], tolerance: 0.001f);
        });
    }

    [Fact]
    public void The_tables_and_the_audio_files_match_one_to_one()
    {
        SoundTable sounds = SoundTable.Read();
        MusicTrack[] tracks = MusicTable.Read().Tracks;
        List<AudioClip> clips =
        [
            .. sounds.SoundsUI.Concat(sounds.SoundsCombat).Select(sound => sound.Clip),
            .. tracks.SelectMany(track => new[] { track.IntroClip, track.MainClip, track.OutroClip }).OfType<AudioClip>(),
        ];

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
