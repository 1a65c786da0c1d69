namespace Zubbits.Engine.Animation;

/// <summary>The keys of one property of one node: the first of that name below the player, or its own for no name.</summary>
public sealed record Track(string? NodeName, AnimatedProperty Property, float[] Times, Vector4[] Values)
{
    /// <summary>Shapes the way from each key to the next, which is otherwise linear.</summary>
    public Func<float, float>? Ease { get; init; }

    public static Track Of(string? node, AnimatedProperty property, params (float Time, float Value)[] keys) =>
        Of(node, property, keys, value => new(value));

    public static Track Of(string? node, AnimatedProperty property, params (float Time, Vector2 Value)[] keys) =>
        Of(node, property, keys, value => new(value, 0, 0));

    /// <summary>The values of a rotation are Euler degrees, less than half a turn apart.</summary>
    public static Track Of(string? node, AnimatedProperty property, params (float Time, Vector3 Value)[] keys) =>
        Of(node, property, keys, value =>
            property == AnimatedProperty.Rotation ? Rotations.FromEuler(value).AsVector4() : new(value, 0));

    /// <summary>This track, easing out of and into every key.</summary>
    public Track Smooth() => this with { Ease = Curve.SmoothStep };

    /// <summary>This track, holding each key until the next.</summary>
    public Track Stepped() => this with { Ease = static _ => 0 };

    /// <summary>The value at a time in seconds; the first and last keys hold beyond the ends.</summary>
    public Vector4 Sample(float time)
    {
        var found = Array.BinarySearch(Times, time);
        if (found >= 0)
            return Values[found];

        var next = ~found;
        if (next == 0 || next == Times.Length)
            return Values[next == 0 ? 0 : ^1];

        var share = (time - Times[next - 1]) / (Times[next] - Times[next - 1]);
        share = Ease?.Invoke(share) ?? share;
        return Property == AnimatedProperty.Rotation
            ? Quaternion.Slerp(Values[next - 1].AsQuaternion(), Values[next].AsQuaternion(), share).AsVector4()
            : Vector4.Lerp(Values[next - 1], Values[next], share);
    }

    internal static Track Of<T>(string? node, AnimatedProperty property, (float Time, T Value)[] keys, Func<T, Vector4> widen) =>
        new(node, property, [.. keys.Select(key => key.Time)], [.. keys.Select(key => widen(key.Value))]);
}
