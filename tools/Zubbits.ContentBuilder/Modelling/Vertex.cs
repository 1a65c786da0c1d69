using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Modelling;

/// <summary>A corner of a triangle.</summary>
readonly record struct Vertex(Vector3 Position, Vector3 Normal)
{
    public Tint Color { get; init; } = Tint.White;

    /// <summary>The place in the texture, from its top left.</summary>
    public Vector2 Uv { get; init; }

    /// <summary>How far the vertex lies in each of a stained finish's three zones.</summary>
    public Vector3 Zones { get; init; }

    public static Vertex Lerp(in Vertex a, in Vertex b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Unit(Vector3.Lerp(a.Normal, b.Normal, t)))
        {
            Color = a.Color.Mix(b.Color, t),
            Uv = Vector2.Lerp(a.Uv, b.Uv, t),
            Zones = Vector3.Lerp(a.Zones, b.Zones, t),
        };
}
