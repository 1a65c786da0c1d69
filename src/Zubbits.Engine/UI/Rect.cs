using SkiaSharp;

namespace Zubbits.Engine.UI;

/// <summary>An upright rectangle from its bottom left corner to its top right one.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>The same rectangle for a painter, whose y runs down.</summary>
    internal SKRect Flipped => new(Min.X, -Max.Y, Max.X, -Min.Y);
}
