using SDL;
using static SDL.SDL3;

namespace Zubbits.Desktop.Devices;

/// <summary>Opens the system's default sound devices.</summary>
static unsafe class SdlAudio
{
    /// <summary>A running stream of float samples, or null with the reason in <c>SDL_GetError</c>.</summary>
    public static SDL_AudioStream* Open(SDL_AudioDeviceID device, int sampleRate, int channels)
    {
        // With no sound card ALSA fills the console with complaints; a sound server may still have a speaker.
        if (OperatingSystem.IsLinux() && !File.Exists("/dev/snd/controlC0") && !File.Exists("/dev/snd/controlC1"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) == 0 && !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, freq = sampleRate, channels = channels };
        var stream = SDL_OpenAudioDeviceStream(device, &format, null, 0);
        if (stream != null)
            SDL_ResumeAudioStreamDevice(stream);
        return stream;
    }
}
