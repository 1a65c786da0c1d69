namespace Zubbits.Engine.Animation;

/// <summary>Keyed motion. It finds its nodes by name, so a clip from one file can drive the nodes of another.</summary>
public sealed record AnimationClip(string Name, params Track[] Tracks)
{
    /// <summary>In seconds: until the last key, unless it is set.</summary>
    public float Length { get; init; } = Tracks.Select(track => track.Times[^1]).DefaultIfEmpty().Max();

    public bool Loop { get; init; }

    (float Time, Action<Node> Act)[] Events { get; init; } = [];

    public AnimationClip Looping() => this with { Loop = true };

    /// <summary>This clip, with a call that is handed the player's node whenever playback passes a time in seconds.</summary>
    public AnimationClip WithEvent(float time, Action<Node> act) => this with { Events = [.. Events, (time, act)] };

    /// <summary>The time to show when so many lengths have been played.</summary>
    internal float TimeAt(double progress) =>
        Length * (float)(Loop ? progress - Math.Floor(progress) : Math.Clamp(progress, 0, 1));

    /// <summary>The progress that so many seconds make. A clip of one pose is over at once.</summary>
    internal double ProgressIn(float seconds) => seconds / Math.Max(Length, 1e-4);

    /// <summary>Calls the events from one progress up to, but not at, another.</summary>
    internal void RaiseEvents(Node node, double from, double to)
    {
        foreach (var (time, act) in Events)
        {
            // An event at the very end belongs to this round, which may be the last.
            var due = Math.Min(ProgressIn(time), 1 - 1e-6);
            if (Loop)
                due += Math.Ceiling(from - due);
            if (from <= due && due < to)
                act(node);
        }
    }
}
