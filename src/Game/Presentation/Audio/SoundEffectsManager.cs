namespace SevenDawns.Game.Presentation.Audio;

/// <summary>Plays sound effects by name. A burst of requests for one sound is heard once.</summary>
public sealed class SoundEffectsManager(SoundTable table) : Singleton<SoundEffectsManager>
{
    private const float RecentlyPlayedSoundEffectsClearTime = 0.1f;

    private readonly Dictionary<string, Sound> soundsDict =
        table.SoundsUI.Concat(table.SoundsCombat).ToDictionary(sound => sound.Name);
    private readonly AudioSource audioSource = new(AudioMixer.Main, AudioGroup.SoundEffects);
    private readonly HashSet<string> recentlyPlayedSoundEffects = [];

    public void Play(string name)
    {
        if (!soundsDict.TryGetValue(name, out Sound? sound))
        {
            Log.Warning($"SoundEffectsManager: did not find sound with name '{name}'");
            return;
        }

        // The filter is emptied in game time, so while paused it would swallow every second menu click.
        if (Time.Scale == 0 || recentlyPlayedSoundEffects.Add(name))
        {
            audioSource.PlayOneShot(sound.Clip, sound.Volume);
        }
    }

    public void PlayRandom(IReadOnlyList<string> names) => Play(Rng.Looks.Pick(names));

    public void PlayAfterDeltaT(string name, float deltaT) => StartRoutine(PlayAfterDeltaTCoroutine(name, deltaT));

    public IEnumerable<Wait> PlayAfterDeltaTCoroutine(string name, float deltaT)
    {
        yield return Wait.Seconds(deltaT);
        Play(name);
    }

    public void SetVolume(int volume) => AudioUtils.UpdateVolume(AudioMixer.Main, AudioGroup.SoundEffects, volume);

    protected override void OnStart()
    {
        Options options = Globals.Options;
        AudioUtils.UpdateVolumes(AudioMixer.Main, master: options.masterVolume, soundEffects: options.soundEffectsVolume);
        StartRoutine(ClearRecentlyPlayedSoundEffects());
    }

    protected override void OnDestroy() => audioSource.Stop();

    // Each clearing is due a tenth after the one before was due, not after the frame that ran it, so that the frames' lateness
    // does not add up: a sound asked for every frame is heard ten times a second at any frame rate. Only a frame longer than
    // the whole window starts the count afresh.
    private IEnumerable<Wait> ClearRecentlyPlayedSoundEffects()
    {
        double due = Time.Now;
        while (true)
        {
            recentlyPlayedSoundEffects.Clear();
            due += RecentlyPlayedSoundEffectsClearTime;
            yield return Wait.Seconds((float)(due - Time.Now));
            if (Time.Now - due >= RecentlyPlayedSoundEffectsClearTime)
            {
                due = Time.Now;
            }
        }
    }
}
