namespace SevenDawns.Desktop.Hosting;

/// <summary>Keeps the sound device fed from the mixer. Without a device it does nothing, and the game plays on.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const float ShortestLead = 0.04f;
    private const float LongestLead = 0.25f;
    private const int BlockFrames = 256;
    private const int BytesPerSecond = AudioMixer.SampleRate * AudioMixer.Channels * sizeof(float);

    private readonly AudioMixer mixer;
    private readonly SDL_AudioStream* stream;

    public Speakers(AudioMixer mixer)
    {
        this.mixer = mixer;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        SoundLibraryChatter.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        }

        mixer.HasDevice = stream != null && SDL_ResumeAudioStreamDevice(stream);
        if (!mixer.HasDevice)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
        }
    }

    /// <summary>Mixes far enough ahead to outlast two more frames as long as the last one.</summary>
    public void Feed(float frameSeconds)
    {
        if (!mixer.HasDevice)
        {
            return;
        }

        const int blockSamples = BlockFrames * AudioMixer.Channels;
        float* block = stackalloc float[blockSamples];
        float lead = MathF.Min(ShortestLead + 2 * frameSeconds, LongestLead);
        int queued = SDL_GetAudioStreamQueued(stream);
        for (; queued < lead * BytesPerSecond; queued += blockSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, blockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, blockSamples * sizeof(float));
        }
    }

    public void Dispose()
    {
        mixer.HasDevice = false;
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
