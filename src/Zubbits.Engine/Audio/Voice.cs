namespace Zubbits.Engine.Audio;

/// <summary>One playing of a clip. Its source steers it from the main thread while the mixer reads it on another.</summary>
sealed class Voice(AudioClip clip, int firstFrame)
{
    const int BlockFrames = 1024;

    // A clip rarely begins at zero, and a loop resumed mid-way never does; rising over 3 ms spares the click and keeps the attack.
    const int RiseFrames = Mixer.SampleRate * 3 / 1000;

    public volatile float Gain;
    public volatile float Pitch = 1;
    public volatile bool Loop;
    public volatile bool Stopped;

    readonly float[] block = new float[BlockFrames * clip.Channels];
    IClipReader? reader;
    int next;
    int filled;
    Vector2 before;
    Vector2 after;
    double phase = 2;
    float? heardGain;
    int risen;

    public bool Unmastered { get; init; }

    /// <summary>Adds the next stretch of this voice, and tells whether there is more to come.</summary>
    public bool MixInto(Span<Vector2> output, float masterGain)
    {
        // Gain moves over the stretch, never in a jump, which would click.
        var stopping = Stopped;
        var target = stopping ? 0 : Gain * (Unmastered ? 1 : masterGain);
        var gain = heardGain ?? target;
        var gainStep = (target - gain) / output.Length;
        var phaseStep = (double)Pitch * clip.SampleRate / Mixer.SampleRate;
        heardGain = target;

        foreach (ref var frame in output)
        {
            for (; phase >= 1; phase--)
            {
                before = after;
                if (!ReadFrame())
                    return false;
            }

            gain += gainStep;
            var rise = risen < RiseFrames ? (float)++risen / RiseFrames : 1;
            frame += Vector2.Lerp(before, after, (float)phase) * gain * rise;
            phase += phaseStep;
        }

        return !stopping;
    }

    public void Close() => reader?.Dispose();

    bool ReadFrame()
    {
        if (next == filled)
        {
            reader ??= clip.OpenReader(firstFrame);
            (next, filled) = (0, reader.Read(block));
            if (filled == 0 && Loop)
            {
                reader.Dispose();
                reader = clip.OpenReader(0);
                filled = reader.Read(block);
            }

            if (filled == 0)
                return false;
        }

        after = new(block[next], block[next + Math.Min(1, clip.Channels - 1)]);
        next += clip.Channels;
        return true;
    }
}
