/*
 * Connects the mixer to an SDL audio stream, which pulls samples through a native callback. Open
 * builds the speaker and starts the stream, or disposes of it and returns null if starting fails.
 * From then on Follow carries game state into the mixer on the caller's thread, while SDL calls
 * Feed on its own; the two meet only in the mixer, which Feed reaches through a GCHandle.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zephrin.Desktop;

/// <summary>The sound device, which asks the mixer for samples on a thread of its own.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    const int BlockLength = 512 * AudioClip.Channels;

    readonly Mixer mixer;
    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> handle;

    Speaker(Mixer mixer)
    {
        this.mixer = mixer;
        handle = new(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioClip.Channels,
            freq = AudioClip.SampleRate,
        };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle<Mixer>.ToIntPtr(handle)
        );
    }

    /// <summary>None where there is no sound device: the game then runs the same, in silence.</summary>
    public static Speaker? Open(App app)
    {
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        var speaker = new Speaker(new Mixer(app));
        // A stream opened this way starts paused, and a failed open leaves a null one that cannot
        // be resumed, so this one test covers both failures.
        if (SDL_ResumeAudioStreamDevice(speaker.stream))
            return speaker;
        app.Log.Info("There is no sound device, so the game is silent.");
        speaker.Dispose();
        return null;
    }

    /// <inheritdoc cref="Mixer.Follow"/>
    public void Follow() => mixer.Follow();

    /// <summary>
    /// The stream goes first because Feed resolves the handle for as long as callbacks can arrive.
    /// </summary>
    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var block = stackalloc float[BlockLength];
        // Whole blocks are mixed, so a request is rounded up and the surplus waits in the stream.
        // With two channels a block is 4096 bytes: a request for 5000 gets 8192.
        for (; bytesNeeded > 0; bytesNeeded -= BlockLength * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, BlockLength * sizeof(float));
        }
    }
}
