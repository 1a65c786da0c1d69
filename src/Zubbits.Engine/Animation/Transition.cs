namespace Zubbits.Engine.Animation;

/// <summary>A crossfade that a state starts by itself, once its condition holds and its exit time has come.</summary>
public sealed record Transition(string To, Func<Animator, bool>? When = null)
{
    /// <summary>In lengths of the state. In a looping state, one up to 1 comes round once in every loop.</summary>
    public float? ExitTime { get; init; }

    public float Seconds { get; init; } = 0.1f;

    internal bool IsDue(Animator animator, bool looping, double from, double to) =>
        (ExitTime is not { } exit || (looping && exit <= 1 ? Math.Floor(to - exit) > Math.Floor(from - exit) : to >= exit))
        && When?.Invoke(animator) != false;
}
