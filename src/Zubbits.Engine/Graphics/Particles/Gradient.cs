namespace Zubbits.Engine.Graphics;

/// <summary>Colours along a scale from 0 to 1, with keys in ascending order.</summary>
public sealed class Gradient(params (float At, Color Color)[] keys)
{
    /// <summary>Each key's colour holds, unblended, from the key before it up to its own place.</summary>
    public bool Fixed { get; init; }

    public static implicit operator Gradient(Color color) => new((1, color));

    /// <summary>Equal shares of the colours, unblended.</summary>
    public static Gradient OneOf(params Color[] colors) =>
        new([.. colors.Select((color, i) => ((i + 1f) / colors.Length, color))]) { Fixed = true };

    public Color Evaluate(float at)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].At < at)
            next++;
        var to = keys[next];
        if (Fixed || next == 0 || at >= to.At)
            return to.Color;

        var from = keys[next - 1];
        return Color.Lerp(from.Color, to.Color, (at - from.At) / (to.At - from.At));
    }
}
