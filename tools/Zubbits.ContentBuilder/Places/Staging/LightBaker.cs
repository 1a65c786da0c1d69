using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Places;

/// <summary>Works soft shadows, shade in creases, dusk and lamplight into vertex colours.</summary>
sealed class LightBaker(Mood mood, Occluders occluders, IReadOnlyList<Lamp> lamps)
{
    const float CreaseReach = 0.9f, ShadowReach = 7, SunRadius = 0.22f;

    static readonly Vector3[] dome = Spiral(48, 1);
    static readonly Vector3[] sun =
        [.. Spiral(32, SunRadius).Select(ray => Vector3.Transform(ray, Swing(Vector3.UnitY, Mood.SunDirection)))];

    public Surface Bake(Surface surface) =>
        new([.. surface.Vertices.AsParallel().AsOrdered().Select(v => Light(Shade(v), default))], surface.Indices);

    /// <summary>Dusk and lamplight alone, for trim and for what moves about some place.</summary>
    public Surface Light(Surface surface, Vector3 place = default) => surface.Select(v => Light(v, place));

    /// <summary>Directions about +y, spread evenly over a disc of that radius and lifted onto the sphere.</summary>
    static Vector3[] Spiral(int count, float radius) =>
    [
        .. from i in Enumerable.Range(0, count)
           let r = radius * MathF.Sqrt((i + 0.5f) / count)
           select V(r * Sin(i * 137.508f), MathF.Sqrt(1 - r * r), r * Cos(i * 137.508f)),
    ];

    float Blocked(Vector3[] rays, Vector3 from, Func<Vector3, Vector3> aim) =>
        (float)rays.Count(ray => occluders.Blocks(from, aim(ray))) / rays.Length;

    Vertex Shade(Vertex v)
    {
        var (from, upright) = (v.Position + v.Normal * 0.035f, Swing(Vector3.UnitY, v.Normal));
        var creased = Blocked(dome, from, ray => Vector3.Transform(ray, upright) * CreaseReach);

        // The renderer already darkens what faces away from the sun.
        var facing = Ramp(Vector3.Dot(v.Normal, Mood.SunDirection), 0.1f, 0.5f);
        var shadowed = facing * Blocked(sun, from, ray => ray * ShadowReach);
        var depth = 1 - (1 - 0.6f * creased * MathF.Sqrt(creased)) * (1 - Mix(0.16f, 0.4f, v.Normal.Y * v.Normal.Y) * shadowed);

        // Light that bounces about in the shade deepens the surface's own hue; without that, shade looks like dirt.
        var rgb = v.Color.Rgb;
        var hue = new Tint(new(rgb / Math.Max(0.01f, Math.Max(rgb.X, Math.Max(rgb.Y, rgb.Z))), 1));
        return v with { Color = v.Color * Tint.White.Mix(mood.Shadow * hue.Lighter(0.6f), depth) };
    }

    Vertex Light(Vertex v, Vector3 place)
    {
        var light = lamps.Aggregate(mood.Dusk.Rgb, (sum, lamp) => sum + lamp.LightAt(v.Position + place));

        // Dusk alone would turn warm colours to mud, so the dark takes on some of its blue.
        var color = v.Color.Rgb * light + mood.Dusk.Rgb * 0.3f * Math.Max(0, 1 - light.X) * (Vector3.One - v.Color.Rgb);
        return v with { Color = new(new(Vector3.Min(color, Vector3.One), v.Color.Rgba.W)) };
    }
}
