using Zubbits.Engine.Audio;

namespace Zubbits.Playthrough;

/// <summary>A microphone in a silent room, in which a script plays recordings. It hears in step with the frames.</summary>
sealed class ScriptedMicrophone : IMicrophoneDevice
{
    AudioClip? phrase;
    double now, heardUntil, spokenAt;
    int rate;

    public bool IsPluggedIn { get; set; } = true;

    /// <summary>Starts a recording, which goes unheard for as long as the microphone is closed.</summary>
    public void Speak(AudioClip recording) => (phrase, spokenAt) = (recording, now);

    public void Advance(double seconds) => now += seconds;

    public bool Open(int sampleRate)
    {
        (rate, heardUntil) = (sampleRate, now);
        return IsPluggedIn;
    }

    public int Read(Span<float> into)
    {
        var count = Math.Min(into.Length, (int)((now - heardUntil) * rate));
        for (var i = 0; i < count; i++)
            into[i] = SampleAt(heardUntil + (double)i / rate - spokenAt);
        heardUntil += (double)count / rate;
        return count;
    }

    public void Close() { }

    float SampleAt(double seconds) => phrase != null && Math.Round(seconds * phrase.SampleRate) is >= 0 and var frame
        && frame < phrase.Frames ? phrase.Samples[(int)frame * phrase.Channels] : 0;
}
