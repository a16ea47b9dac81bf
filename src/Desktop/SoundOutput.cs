using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Feeds the mixer to the system's default sound device, and follows that when the player changes it.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    /// <summary>About 12 ms.</summary>
    const int BlockFrames = 512;

    static readonly Mixer Mixer = new();

    readonly SDL_AudioStream* stream;

    SoundOutput(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Returns null when there is no device, and the game plays silently.</summary>
    public static SoundOutput? Open()
    {
        HushAlsa();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BlockFrames}");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = AudioClip.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream is null)
            return null;

        Audio.Mixer = Mixer;
        SDL_ResumeAudioStreamDevice(stream);
        return new SoundOutput(stream);
    }

    public void Dispose()
    {
        Audio.Mixer = null;
        SDL_DestroyAudioStream(stream);
    }

    /// <summary>On a Linux machine with no sound card, the system's library would fill the terminal with complaints.</summary>
    static void HushAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreComplaint() { }

    /// <summary>Called on the device's thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        var block = stackalloc Vector2[BlockFrames];
        for (int missing = (missingBytes + sizeof(Vector2) - 1) / sizeof(Vector2); missing > 0; missing -= BlockFrames)
        {
            int frames = Math.Min(missing, BlockFrames);
            Mixer.Mix(new Span<Vector2>(block, frames));
            SDL_PutAudioStreamData(stream, (nint)block, frames * sizeof(Vector2));
        }
    }
}
