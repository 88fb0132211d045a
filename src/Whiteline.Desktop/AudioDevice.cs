using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Whiteline.Desktop;

/// <summary>The system's default sound output, which pulls samples from a mixer on a thread of its own.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;
    private const int FramesPerChunk = 512;

    /// <summary>
    /// Longer than the system holds samples before they are heard, so that by the time the stream is closed the last
    /// of what was let go has faded out of its buffers as well as out of the mixer.
    /// </summary>
    private const float TrailingSilence = 0.1f;

    /// <summary>A sound that was left to play out is cut after this, as is one whose device has stopped asking.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(0.5);

    private GCHandle<Mixer> handle = new(new Mixer());
    private SDL_AudioStream* stream;

    private AudioDevice() { }

    public Mixer Mixer => handle.Target;

    /// <summary>Null if the machine has no sound output; the game then plays silently.</summary>
    public static AudioDevice? Open()
    {
        AlsaMessages.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;

        var device = new AudioDevice();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Recording.SampleRate };
        var mixerHandle = GCHandle<Mixer>.ToIntPtr(device.handle);
        device.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, mixerHandle);
        if (device.stream is not null && SDL_ResumeAudioStreamDevice(device.stream)) return device;

        device.Dispose();
        return null;
    }

    public void Dispose()
    {
        if (!handle.IsAllocated) return;

        if (stream is not null)
        {
            // The sounds that the game stopped on its way out are fading still; closed now, the stream would end on a pop.
            SpinWait.SpinUntil(() => Mixer.QuietSeconds >= TrailingSilence, LongestWait);

            // This waits for a running callback, so the handle is free to go afterwards.
            SDL_DestroyAudioStream(stream);
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = FramesPerChunk * Channels, Bytes = Samples * sizeof(float);

        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var chunk = stackalloc float[Samples];
        for (var sent = 0; sent < bytesWanted; sent += Bytes)
        {
            mixer.Render(new Span<float>(chunk, Samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, Bytes);
        }
    }
}
