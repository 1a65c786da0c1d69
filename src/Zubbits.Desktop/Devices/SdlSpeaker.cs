/*
 * Keeps a short queue of mixed sound ahead of the device. Open makes the stream and the
 * constructor starts the feeder thread, which mixes a block whenever the queue runs low; SetPaused
 * and Dispose steer that thread through the playing event and the closing flag.
 */
using SDL;
using Zubbits.Engine.Audio;
using static SDL.SDL3;

namespace Zubbits.Desktop.Devices;

/// <summary>Feeds the default speaker from a thread of its own, so that a slow frame is not heard.</summary>
sealed unsafe class SdlSpeaker : IDisposable
{
    /// <summary>
    /// 512 stereo frames: 1024 floats, or 4096 bytes.
    /// </summary>
    const int BlockSamples = 512 * 2;
    /// <summary>
    /// Five blocks, 20480 bytes. More would ride out longer stalls but delay each new sound
    /// further.
    /// </summary>
    const int QueuedBytes = 5 * BlockSamples * sizeof(float);

    readonly SDL_AudioStream* stream;
    readonly Thread feeder;
    readonly ManualResetEventSlim playing = new(true);
    volatile bool closing;

    SdlSpeaker(SDL_AudioStream* stream)
    {
        this.stream = stream;
        feeder = new Thread(Feed) { Name = "Speaker", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Null if there is no speaker.</summary>
    public static SdlSpeaker? Open()
    {
        var stream = SdlAudio.Open(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, Mixer.SampleRate, channels: 2);
        return stream == null ? null : new SdlSpeaker(stream);
    }

    public void SetPaused(bool paused)
    {
        if (paused)
        {
            playing.Reset();
            SDL_PauseAudioStreamDevice(stream);
        }
        else
        {
            SDL_ResumeAudioStreamDevice(stream);
            playing.Set();
        }
    }

    public void Dispose()
    {
        // The flag comes before the event, so that a paused feeder wakes to see it. The join must
        // precede the rest, since Feed uses both the event and the stream.
        closing = true;
        playing.Set();
        feeder.Join();
        playing.Dispose();
        SDL_DestroyAudioStream(stream);
    }

    void Feed()
    {
        var block = stackalloc float[BlockSamples];
        for (; !closing; playing.Wait())
        {
            // A negative count means that SDL failed; it sleeps as for a full queue, and does not
            // spin. The continue still passes through playing.Wait.
            if (SDL_GetAudioStreamQueued(stream) is < 0 or >= QueuedBytes)
            {
                Thread.Sleep(4);
                continue;
            }

            Mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
