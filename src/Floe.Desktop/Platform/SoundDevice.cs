/*
 * Opens the default playback device and starts a background thread that pulls blocks from the
 * mixer into SDL's queue until Dispose. If audio fails to start or no device opens, stream and
 * feeder stay null and no thread runs. The volatile isClosing is how Dispose tells the thread to
 * end.
 */
using SDL;
using static SDL.SDL3;

namespace Floe.Desktop.Platform;

/// <summary>Keeps the speakers fed from the mixer, on a thread of its own. Without a device it does nothing.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int Channels = 2;
    const int BlockFrames = 512;
    const int BlockBytes = BlockFrames * Channels * sizeof(float);
    const int BlocksAhead = 4;

    readonly SDL_AudioStream* stream;
    readonly Thread? feeder;
    volatile bool isClosing;

    public SoundDevice(Mixer mixer)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Channels,
            freq = Sound.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
            return;

        feeder = new Thread(() => Feed(mixer)) { Name = "Sound", IsBackground = true };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        isClosing = true;
        // The thread must have ended before the stream it uses is destroyed.
        feeder?.Join();
        SDL_DestroyAudioStream(stream);
    }

    void Feed(Mixer mixer)
    {
        var block = stackalloc float[BlockFrames * Channels];
        while (!isClosing)
        {
            // Tops up while less than four blocks are queued, 4 * 4096 = 16384 bytes or 2048
            // frames. A negative answer means failure and only leads to a wait.
            if (SDL_GetAudioStreamQueued(stream) is >= 0 and < BlockBytes * BlocksAhead)
            {
                mixer.Pull(new Span<float>(block, BlockFrames * Channels), Sound.SampleRate);
                SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
            }
            else
                Thread.Sleep(2);
        }
    }
}
