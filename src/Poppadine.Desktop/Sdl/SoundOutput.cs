/*
 * Plays the mixer's sound through an SDL audio stream, which calls Feed whenever it needs more
 * samples. The constructor opens the stream and starts it, and a failure on the way only leaves a
 * warning in the log. The mixer reaches Feed as a GCHandle, since native code cannot hold a
 * managed reference, and that handle must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Poppadine.Engine.Audio;
using Poppadine.Engine.Platform;

namespace Poppadine.Desktop.Sdl;

/// <summary>Lets the sound device pull from the mixer on its own thread. Without a device the game is silent.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public SoundOutput(Mixer mixer, ILog log)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        // This has to precede the audio start, which is when the library would complain.
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        }

        // SDL opens the stream paused, so it must be resumed before it plays.
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
        {
            log.Write(LogLevel.Warning, $"There is no sound device ({SDL_GetError()}), so the game is silent.");
        }
    }

    public void Dispose()
    {
        // The stream goes first: Feed may run until it is destroyed, and it needs the handle.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    // Without a sound card, Linux's sound library fills the terminal with lines of its own.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&SayNothing);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void SayNothing()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Chunk = 512;
        var samples = stackalloc float[Chunk];
        // Whole chunks of 2,048 bytes are delivered, so 5,000 wanted bytes bring three chunks,
        // 6,144 bytes; the stream keeps the surplus for later.
        for (; bytesWanted > 0; bytesWanted -= Chunk * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixerHandle).Target!).Mix(new Span<float>(samples, Chunk));
            SDL_PutAudioStreamData(stream, (nint)samples, Chunk * sizeof(float));
        }
    }
}
