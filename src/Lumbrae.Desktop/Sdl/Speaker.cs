using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lumbrae.Desktop;

/// <summary>Lets the default sound device pull from the mixer. Without a device the game runs silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    public Speaker(Mixer source)
    {
        // Without a sound card, ALSA would fill the console with errors; a sound server may still be there.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8);

        mixer = new(source);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<Mixer>.ToIntPtr(mixer)
            );
        if (stream is null)
            Log.Info($"No sound device: {SDL_GetError()}");
        IsPaused = false;
    }

    public bool IsPaused
    {
        set
        {
            if (stream is not null)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    // Runs on SDL's sound thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (; wantedBytes > 0; wantedBytes -= ChunkSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
