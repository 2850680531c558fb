using SDL;
using Tessaroth.Engine;
using static SDL.SDL3;

namespace Tessaroth.Desktop;

/// <summary>Keeps the sound device fed from the mixer, on a thread of its own.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int Channels = 2;
    const int FramesPerBlock = 512;
    const int BytesPerBlock = FramesPerBlock * Channels * sizeof(float);

    // About 45 ms: short enough for a tap to sound at once, long enough to decode a clip on its first use.
    const int BlocksAhead = 4;

    readonly SDL_AudioStream* stream;
    readonly Thread feeder;
    volatile bool stopping;

    Speaker(SDL_AudioStream* stream, Mixer mixer)
    {
        this.stream = stream;
        feeder = new Thread(() => Feed(mixer)) { Name = "Audio", IsBackground = true };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <returns>Null when there is no sound device.</returns>
    public static Speaker? TryOpen(Mixer mixer)
    {
        // Without a sound card ALSA fills the terminal with complaints before it gives up.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0) : null;
        EngineLog.Info(stream == null ? $"No sound device, so the game is silent: {SDL_GetError()}" : "Sound device opened");
        return stream == null ? null : new Speaker(stream, mixer);
    }

    public void Dispose()
    {
        stopping = true;
        feeder.Join();
        SDL_DestroyAudioStream(stream);
    }

    void Feed(Mixer mixer)
    {
        var block = stackalloc float[FramesPerBlock * Channels];
        while (!stopping)
        {
            if (SDL_GetAudioStreamQueued(stream) is < 0 or >= BytesPerBlock * BlocksAhead)
            {
                Thread.Sleep(3);
                continue;
            }

            mixer.Mix(new Span<float>(block, FramesPerBlock * Channels));
            SDL_PutAudioStreamData(stream, (nint)block, BytesPerBlock);
        }
    }
}
