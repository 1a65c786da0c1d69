namespace Zubbits.Engine.Animation;

/// <summary>What a layer can be doing. A state without a clip lets the layers below, or the rest pose, through.</summary>
public sealed record AnimatorState(string Name, AnimationClip? Clip = null)
{
    public float Speed { get; init; } = 1;

    /// <summary>A second clip, kept in step with the first and mixed in by a parameter.</summary>
    public ClipBlend? Blend { get; init; }

    /// <summary>The ways out, of which the first that is due is taken.</summary>
    public Transition[] Transitions { get; init; } = [];

    public StateBehaviour[] Behaviours { get; init; } = [];

    /// <summary>In seconds. A state without a clip counts as one second long.</summary>
    public float Length => (Clip?.Length ?? 1) / Speed;
}
