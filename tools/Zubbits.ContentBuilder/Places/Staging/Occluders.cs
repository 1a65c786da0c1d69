/*
 * Sorts triangles into a binary tree of boxes, so that a ray can skip whole groups whose box it
 * misses. The constructor splits recursively until a node holds at most LeafSize triangles; only
 * such leaves keep triangles, and only the nodes above them have children. Blocks walks down and
 * stops at the first hit, as LightBaker needs only a yes or no.
 */
using Zubbits.ContentBuilder.Modelling;

namespace Zubbits.ContentBuilder.Places;

/// <summary>Triangles in a tree of boxes, for asking quickly whether a ray is blocked.</summary>
sealed class Occluders
{
    const int LeafSize = 4;

    readonly Vector3 min, max;
    readonly Vector3[][] triangles = [];
    readonly Occluders? first, second;

    public Occluders(IEnumerable<Surface> surfaces)
        : this([.. surfaces.SelectMany(surface => surface.Faces()).Select(face => Array.ConvertAll(face, v => v.Position))])
    {
    }

    Occluders(Vector3[][] all)
    {
        (min, max) = Engine.Graphics.Bounds.Around([.. all.SelectMany(corners => corners)]);
        if (all.Length <= LeafSize)
        {
            triangles = all;
            return;
        }

        var axis = Enumerable.Range(0, 3).MaxBy(i => (max - min)[i]);
        // The sum of the corners orders triangles as their centres would. Halving by count, not by
        // position, keeps both sides non-empty even if centres coincide.
        Vector3[][] sorted = [.. all.OrderBy(corners => corners.Sum(corner => corner[axis]))];
        (first, second) = (new(sorted[..(all.Length / 2)]), new(sorted[(all.Length / 2)..]));
    }

    /// <summary>Whether anything lies between a point and that point plus <paramref name="ray"/>.</summary>
    public bool Blocks(Vector3 from, Vector3 ray)
    {
        // Fractions of the ray at which it meets the box's sides; only 0 to 1 counts.
        var (low, high) = ((min - from) / ray, (max - from) / ray);
        var (enter, leave) = (Vector3.MinNumber(low, high), Vector3.MaxNumber(low, high));
        var entry = Math.Max(Math.Max(enter.X, enter.Y), Math.Max(enter.Z, 0));
        if (entry > Math.Min(Math.Min(leave.X, leave.Y), Math.Min(leave.Z, 1)))
            return false;

        foreach (var triangle in triangles)
        {
            if (Crosses(from, ray, triangle))
                return true;
        }

        return first != null && (first.Blocks(from, ray) || second!.Blocks(from, ray));
    }

    static bool Crosses(Vector3 from, Vector3 ray, Vector3[] corners)
    {
        var (edge, other, offset) = (corners[1] - corners[0], corners[2] - corners[0], from - corners[0]);
        var (p, q) = (Vector3.Cross(ray, other), Vector3.Cross(offset, edge));
        // Holds the hit's two weights along the edges and its fraction of the ray. A parallel ray
        // divides by zero, and the infinity or NaN fails the test below.
        var hit = new Vector3(Vector3.Dot(offset, p), Vector3.Dot(ray, q), Vector3.Dot(other, q)) / Vector3.Dot(edge, p);
        return hit is { X: >= 0, Y: >= 0, Z: > 0 and < 1 } && hit.X + hit.Y <= 1;
    }
}
