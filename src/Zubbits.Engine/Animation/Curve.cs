namespace Zubbits.Engine.Animation;

/// <summary>A smooth function through keys, each with the slope that it has there. The end keys hold beyond the ends.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public readonly record struct Key(float Time, float Value, float Slope = 0);

    public static Curve EaseIn { get; } = new(new(0, 0), new(1, 1, Slope: 2));
    public static Curve EaseOut { get; } = new(new(0, 0, Slope: 2), new(1, 1));
    public static Curve EaseInOut { get; } = new(new(0, 0), new(1, 1));

    /// <summary>From 0 to 1, level at both ends.</summary>
    public static float SmoothStep(float t) => t * t * (3 - 2 * t);

    public float Evaluate(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time < time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[next == 0 ? 0 : ^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return float.Lerp(from.Value, to.Value, SmoothStep(t)) + span * t * (1 - t) * ((1 - t) * from.Slope - t * to.Slope);
    }
}
