/*
 * Plays the table's tracks through a single audio source. Play starts a routine that fades out the
 * old clip and begins the new one; from then on OnUpdate notices when a clip has ended and
 * OnAudioFinished chooses what follows. The source's own volume carries the switch fade and the
 * track's level, while the player's setting and FadeOutMusic work on the mixer group.
 */
namespace SevenDawns.Game.Presentation.Audio;

/// <summary>Plays one track at a time by name: its intro, its main clip, and its outro when it is stopped.</summary>
public sealed class MusicManager(MusicTable table) : Singleton<MusicManager>
{
    public const float defaultSwitchTime = 0.3f;

    /// <summary>
    /// Track names must be unique, or building the dictionary throws.
    /// </summary>
    private readonly Dictionary<string, MusicTrack> tracksDict = table.Tracks.ToDictionary(track => track.Name);
    private readonly AudioSource audioSource = new(AudioMixer.Main, AudioGroup.Music);
    private bool triggerOnAudioFinished;
    private Tween? fadeOut;

    public MusicTrack? Track { get; private set; }

    /// <summary>Whether the main clip of the current track repeats.</summary>
    public bool Loop { get; private set; }

    public void Play(string name, float switchTime = defaultSwitchTime, bool loop = true)
    {
        Loop = loop;
        if (!tracksDict.TryGetValue(name, out MusicTrack? track))
        {
            Log.Warning($"MusicManager: did not find track with name '{name}'");
            return;
        }

        RecoverFromFadeOut();
        // Asking for the track that is already playing lets it run on instead of starting it over.
        if (audioSource.IsPlaying && Track == track)
        {
            return;
        }

        Track = track;
        StartRoutine(SwitchTo(track, switchTime, loop));
    }

    public void Stop()
    {
        Loop = false;
        // Left set, this would make OnUpdate take the stop for a clip's own end and move on to the
        // next clip. PlayClip sets it again for the outro.
        triggerOnAudioFinished = false;
        audioSource.Stop();
        if (Track?.OutroClip is { } outro)
        {
            PlayClip(outro, loop: false);
        }
    }

    /// <summary>Steps the music down to silence in real time, until the next scene asks for a track.</summary>
    public void FadeOutMusic(float transitionTime)
    {
        fadeOut?.Cancel();
        // The tween runs over volume steps, cut to whole numbers, so the level drops in stairs.
        // The field stays set after the fade ends, which tells the next Play to restore the level.
        fadeOut = Node.TweenValue(Globals.Options.musicVolume, 0, transitionTime, volume => SetVolume((int)volume)).InRealTime();
    }

    public void SetVolume(int volume) => AudioUtils.UpdateVolume(AudioMixer.Main, AudioGroup.Music, volume);

    public void SetMasterVolume(int volume) => AudioUtils.UpdateVolume(AudioMixer.Main, AudioGroup.Master, volume);

    protected override void OnStart() =>
        AudioUtils.UpdateVolumes(AudioMixer.Main, master: Globals.Options.masterVolume, music: Globals.Options.musicVolume);

    protected override void OnUpdate()
    {
        if (triggerOnAudioFinished && !audioSource.IsPlaying)
        {
            triggerOnAudioFinished = false;
            OnAudioFinished();
        }
    }

    protected override void OnDestroy() => audioSource.Stop();

    /// <summary>This manager outlives the scene that faded it out, and the faded track must not flare up again.</summary>
    private void RecoverFromFadeOut()
    {
        if (fadeOut == null)
        {
            return;
        }

        fadeOut.Cancel();
        fadeOut = null;
        // A switch still under way would otherwise start its track after the source has been
        // stopped.
        StopAllRoutines();
        triggerOnAudioFinished = false;
        // Comes before the volume is restored, so the old clip is not heard again. It also makes
        // Play start even the same track afresh, since nothing is playing any more.
        audioSource.Stop();
        SetVolume(Globals.Options.musicVolume);
    }

    private IEnumerable<Wait> SwitchTo(MusicTrack track, float switchTime, bool loop)
    {
        if (audioSource.IsPlaying && switchTime > 0)
        {
            // Falls in a straight line to about zero: from 0.6 over 0.3 seconds, the rate is 2 per
            // second.
            float rate = audioSource.Volume / switchTime;
            for (float t = 0; t < switchTime; t += Time.Delta)
            {
                audioSource.Volume -= rate * Time.Delta;
                yield return Wait.Frame;
            }
        }

        if (track.WaitBeforePlay > 0)
        {
            yield return Wait.Seconds(track.WaitBeforePlay);
        }

        audioSource.Volume = table.MusicVolumeMultiplier * track.Volume;
        // An intro must not repeat, or it would never end and lead on to the main clip, which gets
        // its own loop setting in OnAudioFinished.
        PlayClip(track.FirstClip, loop && track.IntroClip == null);
    }

    private void PlayClip(AudioClip clip, bool loop)
    {
        triggerOnAudioFinished = true;
        audioSource.Play(clip, loop);
    }

    private void OnAudioFinished()
    {
        // Without looping, the intro leads to the main clip and that to the outro, if there is
        // one. After the outro neither case applies, and the music rests.
        bool mainEnded = audioSource.Clip == Track!.MainClip;
        if (audioSource.Clip == Track.IntroClip || (mainEnded && Loop))
        {
            PlayClip(Track.MainClip, Loop);
        }
        else if (mainEnded && Track.OutroClip is { } outro)
        {
            PlayClip(outro, loop: false);
        }
    }
}
