/*
 * Feeds the default playback device from an SDL audio stream whose callback pulls mono float
 * samples out of the mixer. The constructor pins down a GCHandle to the mixer, passes it to SDL as
 * the callback's argument and starts the device. Fill turns that argument back into the mixer on
 * each call, so the handle has to live as long as the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Plays the mixer on the default sound device, from SDL's audio thread. Without a device it does nothing.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    public Speaker(AudioMixer mixer)
    {
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle.ToIntPtr(_mixer));
        }

        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
        {
            Journal.Warning($"Playing without sound: {SDL_GetError()}");
        }
    }

    public void Dispose()
    {
        // The stream goes first, because its callback resolves the handle that is freed next.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        var chunk = stackalloc float[ChunkSamples];
        // Only whole chunks of 2048 bytes are given, so a wish for 3000 bytes brings 4096 and the
        // stream keeps the rest.
        for (var given = 0; given < bytesWanted; given += ChunkBytes)
        {
            ((AudioMixer)GCHandle.FromIntPtr(mixer).Target!).Read(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
