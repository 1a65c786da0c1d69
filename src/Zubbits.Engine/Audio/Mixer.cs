using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Zubbits.Engine.Audio;

/// <summary>Sums the playing sounds for a speaker, which calls <see cref="Mix"/> from one thread of its choice.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    readonly ConcurrentQueue<Voice> arrivals = [];
    readonly List<Voice> voices = [];

    static Mixer() => ProcessState.OnReset(() => MasterVolume = 1);

    public static float MasterVolume { get; set; } = 1;

    /// <summary>Fills the next stretch of sound, left and right interleaved.</summary>
    public void Mix(Span<float> stereo)
    {
        while (arrivals.TryDequeue(out var arrival))
            voices.Add(arrival);

        stereo.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!Add(voices[i], MemoryMarshal.Cast<float, Vector2>(stereo)))
            {
                voices[i].Close();
                voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in stereo)
            sample = Limit(sample);
    }

    internal void Start(Voice voice) => arrivals.Enqueue(voice);

    static bool Add(Voice voice, Span<Vector2> output)
    {
        try
        {
            return voice.MixInto(output, MasterVolume);
        }
        catch (Exception e) when (e is InvalidDataException or ArgumentException or IndexOutOfRangeException)
        {
            // A file that is damaged past its header ends there.
            return false;
        }
    }

    // Several loud sounds at once are rounded off instead of clipped.
    static float Limit(float sample)
    {
        const float knee = 0.85f;
        var excess = MathF.Abs(sample) - knee;
        return excess <= 0 ? sample : MathF.CopySign(knee + (1 - knee) * MathF.Tanh(excess / (1 - knee)), sample);
    }
}
