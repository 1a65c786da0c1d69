using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Modelling;

// Colour, occlusion and texture coordinates.
sealed partial record Surface
{
    public Surface Painted(Tint tint) => Painted(_ => tint);
    public Surface Painted(Func<Vector3, Tint> paint) => Select(v => v with { Color = paint(v.Position) });

    /// <summary>A gradient between two heights.</summary>
    public Surface Painted(Tint low, float lowY, Tint high, float highY) => Painted(p => low.Mix(high, Ramp(p.Y, lowY, highY)));

    /// <summary>Paints what lies inside a region, cutting triangles along its edge so that the edge is crisp.</summary>
    public Surface Painted(Shape region, Tint tint) => Inside(region).Painted(tint) + Outside(region);

    /// <summary>Multiplies the colour that is there.</summary>
    public Surface Tinted(Func<Vertex, Tint> tint) => Select(v => v with { Color = v.Color * tint(v) });

    /// <summary>Bakes the soft shade that a shape (often the surface's own) throws into creases within a reach.</summary>
    public Surface Occluded(Shape by, float reach = 0.25f, float strength = 0.6f) => Select(v =>
    {
        var hidden = 0f;
        for (var i = 1; i <= 5; i++)
            hidden += Math.Clamp(1 - by.Distance(v.Position + v.Normal * reach * i / 5) / (reach * i / 5), 0, 1) / 5;
        return v with { Color = v.Color.Darker(hidden * strength) };
    });

    public Surface Mapped(Func<Vector3, Vector2> uv) => Select(v => v with { Uv = uv(v.Position) });

    public Surface Outside(Shape region) => Inside(Region(p => -region.Distance(p)));

    /// <summary>What lies inside a region, cut cleanly along its edge.</summary>
    public Surface Inside(Shape region)
    {
        var distances = Vertices.Select(v => region.Distance(v.Position)).ToArray();
        var (vertices, indices, cuts) = (Vertices.ToList(), new List<int>(), new Dictionary<(int, int), int>());
        int Cut(int a, int b)
        {
            if (!cuts.TryAdd((a, b), vertices.Count))
                return cuts[(a, b)];
            var along = 0.5f;
            for (var step = 0.25f; step > 1e-5f; step /= 2)
                along += region.Distance(Vector3.Lerp(Vertices[a].Position, Vertices[b].Position, along)) < 0 ? step : -step;
            vertices.Add(Vertex.Lerp(Vertices[a], Vertices[b], along));
            return vertices.Count - 1;
        }

        foreach (var face in Indices.Chunk(3))
        {
            var kept = new List<int>();
            for (var i = 0; i < 3; i++)
            {
                var (a, b) = (face[i], face[(i + 1) % 3]);
                if (distances[a] < 0)
                    kept.Add(a);
                if (distances[a] < 0 != distances[b] < 0)
                    kept.Add(distances[a] < 0 ? Cut(a, b) : Cut(b, a));
            }

            for (var i = 2; i < kept.Count; i++)
                indices.AddRange(kept[0], kept[i - 1], kept[i]);
        }

        return new Surface([.. vertices], [.. indices]).Compacted();
    }
}
