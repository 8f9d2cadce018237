namespace GinRummy.Desktop;

/// <summary>Sends the mixer's sound to the default device; with no device the game is silent.</summary>
internal sealed unsafe class Speaker(Mixer mixer) : IDisposable
{
    /// <summary>The samples kept in the queue: enough to outlast a slow frame, too few to hear as a delay.</summary>
    private const int Lead = Sound.SampleRate * 70 / 1000;

    private readonly float[] _buffer = new float[Lead];

    // Finding a device can take a while, and the first picture should not wait for it.
    private readonly Task<nint> _opening = Task.Run(Open);

    /// <summary>Tops the device's queue up; call it once in every frame.</summary>
    public void Feed()
    {
        if (!mixer.IsPlaying)
            return;

        var stream = (SDL_AudioStream*)(_opening.IsCompleted ? _opening.Result : 0);
        if (stream is null)
        {
            mixer.Silence();
            return;
        }

        var count = Math.Clamp(Lead - SDL_GetAudioStreamQueued(stream) / sizeof(float), 0, Lead);
        mixer.Mix(_buffer.AsSpan(0, count));
        fixed (float* samples = _buffer)
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream((SDL_AudioStream*)_opening.Result);

    private static nint Open()
    {
        // With no sound card ALSA has nothing to offer but a page of complaints in the player's terminal.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return 0;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Sound.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
        return (nint)stream;
    }
}
