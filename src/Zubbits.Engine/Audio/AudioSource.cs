namespace Zubbits.Engine.Audio;

/// <summary>
/// Plays one clip at a time. Whether and where it is playing follows unscaled frame time, not the speaker,
/// so the game behaves the same without one.
/// </summary>
public sealed class AudioSource : Component
{
    Voice? voice;
    bool voiceDue;
    double position;

    /// <summary>For observers outside the game, such as a trace; a restart does not remove them.</summary>
    public static event Action<AudioSource>? Started;

    /// <summary>Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;
    public float Pitch { get; set => field = Math.Max(value, 0); } = 1;
    public bool Mute { get; set; }
    public bool Loop { get; set; }

    /// <summary>For sounds from outside the game, which are heard while the game is silenced.</summary>
    public bool IgnoresMasterVolume { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip. Set before <see cref="Play"/>, it is where that starts.</summary>
    public float Position
    {
        get => (float)position;
        set
        {
            position = Math.Clamp(value, 0, Clip?.Length ?? 0);
            if (IsPlaying)
                RestartVoice();
        }
    }

    float Gain => Mute ? 0 : Volume;

    /// <summary>Plays on from <see cref="Position"/>, or from the beginning if it was playing already.</summary>
    public void Play()
    {
        if (Clip == null || !IsRunning)
            return;

        if (IsPlaying)
            position = 0;
        IsPlaying = true;
        RestartVoice();
        Started?.Invoke(this);
    }

    public void Pause()
    {
        IsPlaying = false;
        StopVoice();
    }

    public void Stop()
    {
        Pause();
        position = 0;
    }

    /// <summary>The first channel's samples that have just played, at this source's volume even when it is muted.</summary>
    public void GetOutputSamples(Span<float> into)
    {
        into.Clear();
        if (!IsPlaying || Clip is not { } clip)
            return;

        var first = Math.Min((int)(position * clip.SampleRate), clip.Frames) - into.Length;
        for (var i = Math.Max(0, -first); i < into.Length; i++)
            into[i] = clip.Samples[(first + i) * clip.Channels] * Volume;
    }

    protected override void OnLateUpdate()
    {
        if (!IsPlaying)
            return;

        if (voiceDue)
            StartVoice();
        else if (voice != null)
            (voice.Gain, voice.Pitch, voice.Loop) = (Gain, Pitch, Loop);

        position += Time.UnscaledDelta * Pitch;
        if (position < Clip!.Length)
            return;

        // The speaker lags a little, so the voice is left to run out.
        if (Loop && Clip.Frames > 0)
            position %= Clip.Length;
        else
            (IsPlaying, position) = (false, 0);
    }

    protected override void OnDisable() => Stop();

    // The voice starts at the end of the frame, so that a volume set right after playing holds from the first sample.
    void RestartVoice()
    {
        StopVoice();
        voiceDue = true;
    }

    void StartVoice()
    {
        voiceDue = false;
        if (Application.Speaker is not { } speaker)
            return;

        var frame = Math.Min((int)(position * Clip!.SampleRate), Clip.Frames);
        voice = new Voice(Clip, frame) { Gain = Gain, Pitch = Pitch, Loop = Loop, Unmastered = IgnoresMasterVolume };
        speaker.Start(voice);
    }

    void StopVoice()
    {
        voice?.Stopped = true;
        voice = null;
    }
}
