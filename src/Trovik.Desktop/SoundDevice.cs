/*
 * Opens the default playback device and keeps it supplied with mono float samples. SDL calls Feed
 * whenever the stream runs low, and Feed reads from the AudioOutput that the game mixes into,
 * found again through a GCHandle passed as the callback's user data.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Trovik.Desktop;

/// <summary>The system's sound output, which pulls the mixer's samples from a thread of its own.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private readonly SDL_AudioStream* _stream;
    private GCHandle<AudioOutput> _source;

    private SoundDevice()
    {
        // Output is set by its initialiser before this body runs. The handle keeps it reachable
        // while native code holds only a number.
        _source = new GCHandle<AudioOutput>(Output);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioOutput.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioOutput>.ToIntPtr(_source));
    }

    public AudioOutput Output { get; } = new();

    /// <summary>Null when the machine has no sound.</summary>
    public static SoundDevice? Open()
    {
        // Asked for a sound card that is not there, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !File.Exists("/proc/asound/cards"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var device = new SoundDevice();
        // A new stream starts paused. If opening failed, the stream is null and resuming fails
        // too, so both failures end in the clean-up below.
        if (SDL_ResumeAudioStreamDevice(device._stream))
            return device;
        device.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, because Feed may run until it is destroyed and needs the handle.
        SDL_DestroyAudioStream(_stream);
        _source.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint source, SDL_AudioStream* stream, int bytesNeeded, int bytesRequested)
    {
        const int block = 512;
        var samples = stackalloc float[block];
        // Works in blocks to keep the stack buffer small: 4800 bytes are 1200 samples, sent as
        // 512, 512 and 176.
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= block)
        {
            var count = Math.Min(left, block);
            GCHandle<AudioOutput>.FromIntPtr(source).Target.Read(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
