/*
 * Opens the default playback device with Feed as its callback, which SDL calls whenever the stream
 * wants more samples. The mixer travels through native code as a GCHandle, which also keeps it
 * from being collected. Mix therefore runs on the audio thread, while the rest of the game holds
 * the same mixer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brazzle.Desktop;

/// <summary>Plays a world's mixer. The sound card pulls samples on its own thread, so a slow frame never breaks the sound.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 512;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because Free changes the struct and would otherwise work on a copy.
    /// </summary>
    private GCHandle mixer;

    private Speaker(SDL_AudioStream* stream, GCHandle mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    /// <summary>Null when there is no sound card; the game then plays in silence.</summary>
    public static Speaker? Open(Mixer mixer)
    {
        var handle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle))
            : null;
        if (stream is null)
        {
            Log.Write($"Playing in silence: {SDL_GetError()}");
            // No Speaker will exist to free the handle later.
            handle.Free();
            return null;
        }

        mixer.IsHeard = true;
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream, handle);
    }

    public void Dispose()
    {
        // The stream goes first, since Feed looks the mixer up through the handle until the
        // callbacks have ended.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var samples = stackalloc float[ChunkSamples];
        // A request for 6000 bytes is 1500 samples, mixed as 512, 512 and 476. SDL copies each
        // chunk, so one small stack buffer serves them all.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
