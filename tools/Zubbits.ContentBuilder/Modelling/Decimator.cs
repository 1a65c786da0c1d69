/*
 * Simplifies a mesh by edge collapse, measuring error in six dimensions: position and weighted
 * colour. The constructor gives each vertex the summed error of its triangles and a list of its
 * faces. Reduce then queues edges by cost through Offer and takes the cheapest through Collapse,
 * which updates the shared arrays and offers the changed edges anew. An instance is used up by one
 * reduction, as its arrays are changed in place.
 */
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Modelling;

/// <summary>Thins a closed mesh by collapsing first the edges whose loss changes its form and colour least.</summary>
sealed class Decimator
{
    /// <summary>What a change from black to white costs, as a fraction of the mesh's size.</summary>
    const float ColorWeight = 0.03f;

    /// <summary>How much long edges are avoided; even triangles shade and bend better.</summary>
    const double Evenness = 0.002;

    readonly Vertex[] vertices;
    /// <summary>
    /// Three per triangle, and a face is known by the position of its first index. Removed
    /// triangles stay as -1 so that those positions remain valid.
    /// </summary>
    readonly int[] indices;
    readonly float size;
    readonly Quadric[] errors;
    readonly List<int>[] faces;
    /// <summary>
    /// Raised for both ends of a collapsed edge. Versions only grow, so a queued sum matches only
    /// while neither end has changed; this replaces removing outdated entries from the queue.
    /// </summary>
    readonly int[] versions;
    readonly PriorityQueue<(int A, int B, int Version, float Along), double> queue = new();

    public Decimator(Surface surface, float size)
    {
        (vertices, indices, this.size) = ([.. surface.Vertices], [.. surface.Indices], size);
        errors = [.. vertices.Select(_ => new Quadric())];
        faces = [.. vertices.Select(_ => new List<int>())];
        versions = new int[vertices.Length];
        for (var face = 0; face < indices.Length; face += 3)
        {
            var error = Quadric.OfTriangle(Point(vertices[indices[face]]), Point(vertices[indices[face + 1]]),
                Point(vertices[indices[face + 2]]));
            foreach (var corner in indices.AsSpan(face, 3))
            {
                errors[corner].Add(error);
                faces[corner].Add(face);
            }
        }
    }

    public Surface Reduce(int triangles)
    {
        var count = indices.Length / 3;
        // A refused collapse leaves the queue, though later changes nearby may make it possible.
        // Further rounds therefore offer all edges again, until the budget is met or a round
        // removes nothing.
        for (var before = int.MaxValue; count > triangles && count < before;)
        {
            before = count;
            for (var a = 0; a < vertices.Length; a++)
                Neighbours(a).FindAll(b => b > a).ForEach(b => Offer(a, b));
            // A collapse usually takes two triangles, so the result can end just below the budget.
            while (count > triangles && queue.TryDequeue(out var edge, out _))
            {
                if (edge.Version == versions[edge.A] + versions[edge.B])
                    count -= Collapse(edge.A, edge.B, Vertex.Lerp(vertices[edge.A], vertices[edge.B], edge.Along));
            }
        }

        return new Surface(vertices, [.. indices.Where(index => index >= 0)]).Compacted();
    }

    /// <summary>
    /// Dividing by size makes costs independent of the model's scale, and puts positions on the
    /// footing that ColorWeight assumes.
    /// </summary>
    double[] Point(in Vertex v) => [v.Position.X / size, v.Position.Y / size, v.Position.Z / size,
        v.Color.Rgba.X * ColorWeight, v.Color.Rgba.Y * ColorWeight, v.Color.Rgba.Z * ColorWeight];

    List<int> Neighbours(int a)
    {
        var found = new List<int>(8);
        foreach (var face in faces[a])
        {
            foreach (var corner in indices.AsSpan(face, 3))
            {
                if (corner != a && !found.Contains(corner))
                    found.Add(corner);
            }
        }

        return found;
    }

    void Offer(int a, int b)
    {
        double Error(double[] point) => errors[a].At(point) + errors[b].At(point);
        var (start, end) = (Error(Point(vertices[a])), Error(Point(vertices[b])));
        var middle = Error(Point(Vertex.Lerp(vertices[a], vertices[b], 0.5f)));

        // The error is a parabola along the edge.
        var (bend, slope) = (2 * (start + end) - 4 * middle, 4 * middle - 3 * start - end);
        // Takes the lowest point within the edge. Errors 1, 1 and 5 at start, middle and end give
        // bend 8 and slope -4, so along is 0.25 and the error there 0.5. A parabola with almost no
        // bend has no useful minimum, and the midpoint serves.
        var along = bend > 1e-18 ? Math.Clamp(-slope / (2 * bend), 0, 1) : 0.5;
        double span = Vector3.DistanceSquared(vertices[a].Position, vertices[b].Position) / (size * size);
        queue.Enqueue((a, b, versions[a] + versions[b], (float)along),
            start + along * (slope + along * bend) + Evenness * span * span);
    }

    /// <summary>Merges b into a unless that would pinch or fold the mesh, and returns how many triangles went.</summary>
    int Collapse(int a, int b, Vertex merged)
    {
        var shared = faces[a].FindAll(faces[b].Contains);
        var (aroundA, aroundB) = (Neighbours(a), Neighbours(b));
        // On a closed surface the ends of an edge share just the corners opposite it, one per
        // shared triangle; another common neighbour means that merging would pinch. Two ends with
        // three neighbours each, as in a tetrahedron, are refused too, since nothing solid would
        // be left.
        if (aroundA.Count(aroundB.Contains) != shared.Count || aroundA.Count + aroundB.Count < 7
            || faces[a].Concat(faces[b]).Any(face => !shared.Contains(face) && Folds(face, a, b, merged.Position)))
            return 0;

        foreach (var face in shared)
        {
            foreach (ref var corner in indices.AsSpan(face, 3))
            {
                // The corner's list must be updated before the index is overwritten, as the index
                // tells whose list it is.
                faces[corner].Remove(face);
                corner = -1;
            }
        }

        // The shared faces are gone from both lists by now, so a receives no face twice.
        foreach (var face in faces[b])
            indices.AsSpan(face, 3).Replace(b, a);
        faces[a].AddRange(faces[b]);
        faces[b].Clear();
        vertices[a] = merged;
        errors[a].Add(errors[b]);
        versions[a]++;
        versions[b]++;
        // Comes last because the new costs need the merged vertex, the summed error and the raised
        // version.
        Neighbours(a).ForEach(other => Offer(a, other));
        return shared.Count;
    }

    bool Folds(int face, int a, int b, Vector3 merged)
    {
        Vector3 Old(int i) => vertices[indices[face + i]].Position;
        Vector3 New(int i) => indices[face + i] == a || indices[face + i] == b ? merged : Old(i);
        var before = Unit(Vector3.Cross(Old(1) - Old(0), Old(2) - Old(0)));
        var after = Unit(Vector3.Cross(New(1) - New(0), New(2) - New(0)));
        var smooth = Unit(vertices[indices[face]].Normal + vertices[indices[face + 1]].Normal
            + vertices[indices[face + 2]].Normal);
        // The face's new normal must stay within 60 degrees of its corners' mean normal, or at
        // least be no worse than before: going from 0.9 to 0.4 is refused, from 0.3 to 0.4
        // allowed.
        return Vector3.Dot(after, smooth) < MathF.Min(0.5f, Vector3.Dot(before, smooth));
    }
}
