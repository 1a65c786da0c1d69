/*
 * Records mono float samples through an SDL stream that exists from Open to Close; Read takes what
 * has arrived in between without waiting for more.
 */
using SDL;
using Zubbits.Engine.Audio;
using static SDL.SDL3;

namespace Zubbits.Desktop.Devices;

/// <summary>The default microphone, open only while the game listens.</summary>
sealed unsafe class SdlMicrophone : IMicrophoneDevice
{
    SDL_AudioStream* stream;
    /// <summary>
    /// Outlives Close, so repeated attempts without a microphone log one warning.
    /// </summary>
    bool warned;

    public bool Open(int sampleRate)
    {
        stream = SdlAudio.Open(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, sampleRate, channels: 1);
        if (stream == null && !warned)
        {
            warned = true;
            Log.Warning("No microphone was found, so nothing will be heard.");
        }

        return stream != null;
    }

    /// <summary>
    /// SDL counts bytes, so 4096 become 1024 samples; its -1 for a failure becomes 0.
    /// </summary>
    public int Read(Span<float> into)
    {
        fixed (float* samples = into)
            return Math.Max(0, SDL_GetAudioStreamData(stream, (nint)samples, into.Length * sizeof(float))) / sizeof(float);
    }

    public void Close()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }
}
