using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tessel.Runtime.Audio;

/// <summary>The sound device. It is opened only by a host that wants to be heard; nothing else depends on it.</summary>
public static unsafe class AudioOutput
{
    private const int BlockFrames = 512;

    private static SDL_AudioStream* stream;
    private static bool isPaused;

    /// <summary>
    /// Opens the system's default device, and follows it when that changes. False when there is none.
    /// </summary>
    public static bool Open()
    {
        if (stream is not null)
        {
            return true;
        }

        // The engine joins the frame loop when it is first used, which must not happen on the device's thread.
        RuntimeHelpers.RunClassConstructor(typeof(AudioEngine).TypeHandle);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioEngine.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0);
        }

        if (stream is null)
        {
            RuntimeLog.Info($"Playing without sound: {SDL_GetError()}");
            return false;
        }

        return SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>
    /// While paused, every sound stays where it is. The device is let go, since an open one goes on being fed silence.
    /// </summary>
    public static void SetPaused(bool paused)
    {
        if (paused && stream is not null)
        {
            Close();
            isPaused = true;
        }
        else if (!paused && isPaused)
        {
            isPaused = false;
            Open();
        }
    }

    public static void Close()
    {
        isPaused = false;
        if (stream is not null)
        {
            SDL_DestroyAudioStream(stream);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            stream = null;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint userData, SDL_AudioStream* target, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc Vector2[BlockFrames];
        var blockBytes = BlockFrames * sizeof(Vector2);
        for (var supplied = 0; supplied < bytesWanted; supplied += blockBytes)
        {
            AudioEngine.Mix(new Span<Vector2>(block, BlockFrames));
            SDL_PutAudioStreamData(target, (nint)block, blockBytes);
        }
    }
}
