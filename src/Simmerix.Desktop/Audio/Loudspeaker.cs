/*
 * Plays a Mixer through an SDL audio stream that pulls its samples: SDL calls Feed when it wants
 * more, and Feed has the mixer fill a stack buffer and queues the result. The mixer reaches that
 * native callback through a GCHandle, which has to outlive the stream. If audio cannot be
 * initialised or opened, the stream stays null, and pausing and disposal leave SDL alone.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Simmerix.Desktop;

/// <summary>Feeds a mixer to the default audio device. Without a device the game is simply silent.</summary>
public sealed unsafe class Loudspeaker : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> handle;

    public Loudspeaker(Mixer mixer)
    {
        handle = new GCHandle<Mixer>(mixer);
        // Without a sound card, trying ALSA only fills the terminal with its complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio", SDL_HintPriority.SDL_HINT_DEFAULT);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.Rate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
        // SDL opens a device stream paused, so this runs the setter to start playback.
        Paused = false;
    }

    public bool HasDevice => stream is not null;

    public bool Paused
    {
        get;
        set
        {
            field = value;
            if (HasDevice)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first, so that no callback can still look up the mixer through a freed
        // handle.
        if (HasDevice)
            SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Counts floats, not bytes: 2500 of them go out as 1024, 1024 and 452.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            // An odd remainder is rounded up to a whole stereo frame, 5 to 6.
            var samples = Math.Min(ChunkSamples, left + left % Mixer.Channels);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }
}
