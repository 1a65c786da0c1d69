namespace Zubbits.Engine;

/// <summary>Frame time in seconds. It stands still while the application is paused; <see cref="Clock"/> does not.</summary>
public static class Time
{
    /// <summary>A longer frame counts as this long, so that a stall does not skip an animation.</summary>
    public const float MaxStep = 0.25f;

    static Time() => ProcessState.OnReset(() => (Scale, Frame, Delta, UnscaledDelta, Now, UnscaledNow) = (1, 0, 0, 0, 0, 0));

    public static float Scale { get; set; } = 1;
    public static long Frame { get; private set; }
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }
    public static double Now { get; private set; }
    public static double UnscaledNow { get; private set; }

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0, MaxStep);
        Delta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
    }
}
