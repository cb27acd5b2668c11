namespace SevenDawns.Desktop.Hosting;

/// <summary>
/// Keeps the sound device fed from the mixer. Without a device it does nothing, and the game plays on. The device opens on a
/// thread of its own while the title is built, which would otherwise wait for it: until it is known to have opened or
/// failed, the mixer counts as having one, so that the clips asked for meanwhile wait and are heard from their start.
/// </summary>
public sealed unsafe class Speakers : IDisposable
{
    private const float ShortestLead = 0.04f;
    private const float LongestLead = 0.25f;
    private const int BlockFrames = 256;
    private const int BytesPerSecond = AudioMixer.SampleRate * AudioMixer.Channels * sizeof(float);

    private readonly AudioMixer mixer;
    private readonly Thread opening;
    private SDL_AudioStream* stream;
    private string? refusal;
    private volatile bool opened;
    private bool begun;
    private bool known;

    public Speakers(AudioMixer mixer, StartUpTrace trace)
    {
        this.mixer = mixer;
        mixer.HasDevice = true;
        opening = new Thread(() => Open(trace)) { IsBackground = true, Name = "Sound device" };
    }

    /// <summary>
    /// Once the window's video and the pads have started, on the main thread, and boot is done. Begun before boot, the
    /// device's libraries were loading while boot's own were, and boot took about as long again as the device saved it.
    /// </summary>
    public void BeginOpening()
    {
        opening.Start();
        begun = true;
    }

    /// <summary>Until a frame has learnt whether the device opened.</summary>
    public bool IsOpening => !known;

    /// <summary>Mixes far enough ahead to outlast two more frames as long as the last one.</summary>
    public void Feed(float frameSeconds)
    {
        if (!known && opened)
        {
            known = true;
            mixer.HasDevice = refusal == null;
            if (refusal != null)
            {
                Log.Info($"Playing without sound: {refusal}");
            }
        }

        if (!known || !mixer.HasDevice)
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
        // Boot may have failed before the opening was begun.
        if (begun)
        {
            opening.Join();
        }

        mixer.HasDevice = false;
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    // SDL keeps its last error for each thread, so the reason for a failure is read here.
    private void Open(StartUpTrace trace)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        SoundLibraryChatter.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        }

        if (stream == null || !SDL_ResumeAudioStreamDevice(stream))
        {
            refusal = SDL_GetError();
        }

        trace.Passed("sound");
        opened = true;
    }
}
