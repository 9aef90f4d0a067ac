/*
 * Plays a mixer's output as stereo floats at the clips' own sample rate. Open starts a device
 * stream, and SDL then calls Feed whenever that stream wants more data. The mixer travels through
 * native code as a GCHandle, which has to stay allocated for as long as Feed can be called.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Veltrane.Engine.Audio;
using static SDL.SDL3;

namespace Veltrane.Desktop.Platform;

/// <summary>The default sound device, which drains a mixer on its own thread.</summary>
internal sealed unsafe class SoundCard : IDisposable
{
    private const int BlockFrames = 256;

    private GCHandle<Mixer> _mixer = new(new());
    private SDL_AudioStream* _stream;

    public Mixer Mixer => _mixer.Target;

    /// <summary>Null where there is no device; the game then runs silent.</summary>
    public static SoundCard? Open()
    {
        var card = new SoundCard();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var mixer = GCHandle<Mixer>.ToIntPtr(card._mixer);
            card._stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixer);
        }

        // SDL opens the device paused, so nothing is heard until it is resumed.
        if (card._stream is not null && SDL_ResumeAudioStreamDevice(card._stream))
            return card;

        // The error is read before Dispose, whose own SDL calls could replace it.
        Log.Warning($"Playing without sound: {SDL_GetError()}");
        card.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes before the handle is freed; the other way round, Feed could still look
        // up a freed handle.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var block = stackalloc Vector2[BlockFrames];
        var blockBytes = BlockFrames * sizeof(Vector2);
        // Only whole blocks are mixed. One is 256 frames of 8 bytes, or 2048 bytes, so a request
        // for 3000 bytes gets 4096 and the surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= blockBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(block, BlockFrames));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
