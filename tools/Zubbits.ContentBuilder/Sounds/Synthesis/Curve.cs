using System.Runtime.CompilerServices;

namespace Zubbits.ContentBuilder.Sounds;

/// <summary>A value that glides through evenly spaced points during a sound, written <c>[400, 900, 600]</c>.</summary>
[CollectionBuilder(typeof(Curve), nameof(Through))]
sealed class Curve(double[] points)
{
    public static Curve Through(ReadOnlySpan<double> points) => new([.. points]);

    public IEnumerator<double> GetEnumerator() => points.AsEnumerable().GetEnumerator();

    /// <summary>The value at a share of the way, from 0 to 1.</summary>
    public double At(double share)
    {
        var position = share * (points.Length - 1);
        var index = (int)position;
        return double.Lerp(points[index], points[Math.Min(index + 1, points.Length - 1)], position - index);
    }
}
