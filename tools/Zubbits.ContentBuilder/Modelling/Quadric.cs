/*
 * Measures how far a point lies from a set of planes with one polynomial of fixed size. OfTriangle
 * makes the terms for one triangle, Add sums others into a running total, and At evaluates that
 * total. OfTriangle and At must walk the packed terms in the same order, row by row.
 */
namespace Zubbits.ContentBuilder.Modelling;

/// <summary>
/// The summed squared distance to the planes of some triangles, weighted by area, in a space of position and colour.
/// </summary>
sealed class Quadric
{
    const int Dimensions = 6;

    /// <summary>The lower triangle of a symmetric matrix that takes points with a 1 appended.</summary>
    readonly double[] terms = new double[(Dimensions + 1) * (Dimensions + 2) / 2];

    public static Quadric OfTriangle(double[] p, double[] q, double[] r)
    {
        var (e, f, quadric) = (Step(q, p, 1), Step(r, p, 1), new Quadric());
        var width = Normalize(e);
        // Taking e's share out of f leaves two perpendicular axes in the plane, and the length
        // that remains is the triangle's height, hence the area below.
        f = Step(f, e, Dot(e, f));
        var area = width * Normalize(f) / 2;
        var offset = Step(Step(p, e, Dot(p, e)), f, Dot(p, f));
        var k = 0;
        for (var i = 0; i < Dimensions; i++)
        {
            for (var j = 0; j <= i; j++)
                quadric.terms[k++] = area * ((i == j ? 1 : 0) - e[i] * e[j] - f[i] * f[j]);
        }

        foreach (var component in offset)
            quadric.terms[k++] = -area * component;
        quadric.terms[k] = area * Dot(offset, offset);
        return quadric;
    }

    public void Add(Quadric other)
    {
        for (var k = 0; k < terms.Length; k++)
            terms[k] += other.terms[k];
    }

    public double At(double[] point)
    {
        var (sum, k) = (0.0, 0);
        for (var i = 0; i <= Dimensions; i++)
        {
            var x = i < Dimensions ? point[i] : 1;
            // Only half of the symmetric matrix is stored, so a term off the diagonal counts
            // twice.
            for (var j = 0; j < i; j++)
                sum += 2 * terms[k++] * x * point[j];
            sum += terms[k++] * x * x;
        }

        return sum;
    }

    static double Dot(double[] a, double[] b) =>
        a[0] * b[0] + a[1] * b[1] + a[2] * b[2] + a[3] * b[3] + a[4] * b[4] + a[5] * b[5];

    static double[] Step(double[] from, double[] back, double times) => [.. from.Select((x, i) => x - back[i] * times)];

    /// <summary>
    /// Scales v in place and returns its old length. A zero vector stays zero, so a triangle
    /// without area yields only zero terms.
    /// </summary>
    static double Normalize(double[] v)
    {
        var length = Math.Sqrt(Dot(v, v));
        for (var i = 0; i < v.Length && length > 0; i++)
            v[i] /= length;
        return length;
    }
}
