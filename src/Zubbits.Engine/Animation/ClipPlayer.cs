namespace Zubbits.Engine.Animation;

/// <summary>Plays or scrubs one of its clips at a time, with no blending. The nodes stay as it last left them.</summary>
public sealed class ClipPlayer(params IReadOnlyList<AnimationClip> clips) : Component
{
    double progress;

    public IReadOnlyList<AnimationClip> Clips { get; } = clips;

    /// <summary>The clip last played or scrubbed; until then, the first.</summary>
    public AnimationClip Clip { get; private set; } = clips[0];

    /// <summary>Plays <see cref="Clip"/> from its start whenever the player is enabled.</summary>
    public bool PlayOnEnable { get; init; }

    public float Speed { get; set; } = 1;
    public bool IsPlaying { get; private set; }

    /// <summary>How many lengths of the clip have been played.</summary>
    public float NormalizedTime => (float)progress;

    Pose Pose => field ??= new(Node);

    /// <exception cref="KeyNotFoundException">There is no clip of that name.</exception>
    public AnimationClip this[string name]
    {
        get
        {
            for (var i = 0; i < Clips.Count; i++)
            {
                if (Clips[i].Name == name)
                    return Clips[i];
            }

            throw new KeyNotFoundException($"There is no clip named {name}.");
        }
    }

    /// <summary>Plays a clip, by default <see cref="Clip"/>, from its start, which is shown at once.</summary>
    public void Play(string? name = null, float normalizedTime = 0)
    {
        Scrub(name ?? Clip.Name, normalizedTime);
        IsPlaying = true;
    }

    /// <summary>Stops playing and shows a clip at a point from 0, its start, to 1, its end.</summary>
    public void Scrub(string name, float normalizedTime)
    {
        (Clip, progress, IsPlaying) = (this[name], normalizedTime, false);
        Pose.Show(Clip, progress);
    }

    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnAnimate()
    {
        if (!IsPlaying)
            return;

        var before = progress;
        progress += Clip.ProgressIn(Time.Delta * Speed);
        if (!Clip.Loop && progress >= 1)
            (progress, IsPlaying) = (1, false);
        Pose.Show(Clip, progress);
        Clip.RaiseEvents(Node, before, progress);
    }
}
