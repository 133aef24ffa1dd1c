/*
 * Opens SDL's default playback device and lets it pull mono float samples from a Mixer. Play only
 * adds a clip to that mixer; SDL calls Feed when the stream needs data, and Feed finds the mixer
 * through the GCHandle passed as user data. A failed open leaves the stream null, which Play and
 * Dispose test for.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Zentaro.Platform.Audio;
using Zentaro.Platform.Device;
using static SDL.SDL3;

namespace Zentaro.Desktop;

/// <summary>Sound through SDL. With no sound device the game runs silent.</summary>
internal sealed unsafe class Speaker : IAudioOutput, IDisposable
{
    private readonly Mixer mixer = new();
    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public Speaker(ILog log)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        if (stream is null)
            log.Write(LogLevel.Warning, "No sound: " + SDL_GetError());
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    // With no device nothing would ever drain the mixer, so the clip goes to one that is thrown away.
    public IDisposable Play(AudioClip clip, bool loop) => (stream is null ? new Mixer() : mixer).Play(clip, loop);

    public void Dispose()
    {
        // The stream goes first, since Feed may use the handle for as long as the stream lives.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Chunk = 512;
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* samples = stackalloc float[Chunk];
        // Only whole chunks of 2,048 bytes go out: a request for 5,000 sends 6,144, and the stream
        // queues the surplus.
        for (; bytesWanted > 0; bytesWanted -= Chunk * sizeof(float))
        {
            mixer.Fill(new Span<float>(samples, Chunk));
            SDL_PutAudioStreamData(stream, (nint)samples, Chunk * sizeof(float));
        }
    }
}
