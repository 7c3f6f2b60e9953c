/*
 * Opens the default playback device as a stream of mono float samples and lets SDL pull the sound:
 * when the stream needs more, SDL calls Supply, usually on its own audio thread, and Supply has
 * the Mixer fill blocks.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Grelmoth.Desktop;

/// <summary>Feeds the mixer to the sound device. Without a device the game runs silent.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int BlockSamples = 512;

    private readonly SDL_AudioStream* stream;

    public SoundOutput()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0)
            : null;
        // SDL opens the device paused, so nothing plays until it is resumed.
        Mixer.IsConnected = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!Mixer.IsConnected)
        {
            Log.Info($"There is no sound device: {SDL_GetError()}");
        }
    }

    public void Dispose()
    {
        Mixer.IsConnected = false;
        // This also closes the device, which was opened together with the stream.
        SDL_DestroyAudioStream(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint unused, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* block = stackalloc float[BlockSamples];
        // Whole blocks round the request up: for 3000 bytes, two blocks of 2048 go out and the
        // surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            Mixer.Fill(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
