using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Pet;

/// <summary>
/// Rings of skin round the mouth that slide over the head as the lips change, and go on inside as the mouth's lining.
/// </summary>
static class PetFace
{
    public const string Cheeks = "cheeks";

    const int Around = 56;

    /// <summary>How far the face is from <see cref="Middle"/>, roughly.</summary>
    const float Reach = 0.72f;

    static readonly Vector3 Middle = V(0, 1.08f, 0);

    /// <summary>
    /// From the lips at 0 to the edge of the hole in the body at 1; the last rings overlap the body and dive under it.
    /// </summary>
    static readonly float[] Rings = [1.09f, 1.03f, 0.84f, 0.66f, 0.48f, 0.32f, 0.18f, 0.08f, 0.025f, 0];

    static readonly Vector2[] Hole = [.. Enumerable.Range(0, Around).Select(i => Edge(360f * i / Around))];

    /// <summary>The part of the body's skin that the face replaces.</summary>
    public static Shape Opening { get; } = Region(p =>
        Outline.Distance(Hole, new Vector2(MathF.Atan2(p.X, p.Z), MathF.Asin(Unit(p - Middle).Y)) * Reach));

    public static void AddTo(PetRig rig)
    {
        var (rest, gape) = (Build(Lips.Smile), Build(Lips.Gape));

        // Skull and jaw part only while the mouth gapes, so that is the shape to weigh.
        var weights = new Dictionary<Vector3, IEnumerable<(Part, float)>>();
        foreach (var (vertex, gaping) in rest[0].Vertices.Zip(gape[0].Vertices))
            weights.TryAdd(vertex.Position, rig.SkinWeights(gaping.Position));
        foreach (var (vertex, gaping) in rest[1].Vertices.Zip(gape[1].Vertices))
            weights.TryAdd(vertex.Position, rig.HeadWeights(gaping.Position));

        var face = rig.Figure.Child("face").Add(rest[0], PetFinishes.Body).Add(rest[1], PetFinishes.Lining)
            .Skin(v => weights[v.Position]);
        foreach (var lips in Lips.Morphs)
            face.Morph(lips.Name, Build(lips));

        // Cheeks puff only behind shut lips, so the swelling is measured there.
        face.Morph(Cheeks, [.. rest.Zip(Build(new("shut", 0.14f, -0.02f, -0.02f, -0.04f)), (open, shut) => open with
        {
            Vertices = [.. open.Vertices.Zip(shut.Vertices, shut.Warped(Puffed).Vertices).Select(v => new Vertex(
                v.First.Position + v.Third.Position - v.Second.Position, v.First.Normal + v.Third.Normal - v.Second.Normal))],
        })]);
    }

    static Surface[] Build(Lips lips) => [Skin(lips), Lining(lips)];

    static Vector3 Puffed(Vector3 p)
    {
        var cheek = V(MathF.CopySign(0.44f, p.X), 1.1f, 0.55f);
        return p + Unit(cheek - Middle) * 0.11f * Ramp(Vector3.Distance(p, cheek), 0.37f, 0);
    }

    static Vector2 Edge(float angle) =>
        new(0.84f * Cos(angle) * (1 + 0.2f * Sin(angle) * Sin(angle)), 0.08f + (Sin(angle) > 0 ? 0.26f : 0.54f) * Sin(angle));

    static Vector3 OnHead(Vector2 at, float depth = 0)
    {
        var (turn, lift) = (at.X / Reach / Degree, at.Y / Reach / Degree);
        var direction = V(Sin(turn) * Cos(lift), Sin(lift), Cos(turn) * Cos(lift));
        return PetBody.Whole.Exit(Middle, direction) - direction * depth;
    }

    static Surface Skin(Lips lips)
    {
        Vector3 Point(float u, float v)
        {
            var (angle, row) = (360 * u, (int)MathF.Round(v * Rings.Length));
            if (row == Rings.Length)
                return Roll(lips, angle, 0);
            return OnHead(Vector2.Lerp(lips.At(angle), Edge(angle), Rings[row]),
                row == 0 ? 0.012f : row == Rings.Length - 1 ? 0.003f : 0);
        }

        var skin = Grid(Around, Rings.Length, Point).Select(v =>
        {
            var lip = Progress(v.Uv.Y * Rings.Length, 2, 0);
            var smooth = PetBody.Whole.Normal(v.Position, 0.006f);
            var normal = Unit(Vector3.Lerp(smooth, v.Normal, lip * 0.6f));
            return v with { Normal = normal, Color = Tint.White.Mix("#C8607A", lip * lip) };
        });
        return PetBody.Shaded(skin).Mapped(p => PetAtlas.Charts[0].Uv(p));
    }

    static Vector3 Roll(Lips lips, float angle, int step) =>
        step == 0 ? OnHead(lips.At(angle, 0.008f), 0.014f) : OnHead(lips.At(angle, 0.02f), 0.036f);

    static Surface Lining(Lips lips)
    {
        const int rows = 9;
        var throat = V(0, 1.02f, -0.25f);
        Vector3 Point(float u, float v)
        {
            var (angle, row) = (360 * u, (int)MathF.Round(v * rows));
            if (row < 2)
                return Roll(lips, angle, row);
            var rim = OnHead(Lips.Gape.At(angle, -0.06f) * new Vector2(1.08f, 1), 0.06f);
            var inwards = 90f * (row - 2) / (rows - 2);
            var girth = MathF.Pow(MathF.Max(Cos(inwards), 0), 0.4f);
            return throat + (rim - throat) * V(girth, girth, 1 - Sin(inwards));
        }

        return Grid(Around, rows, Point).Select(v => v with
        {
            Color = ((1 - v.Uv.Y) * rows) switch
            {
                < 0.5f => "#A83250",
                < 1.5f => "#8A2244",
                var row => ((Tint)"#C9456A").Mix("#7E1E48", Ramp(row, 1.5f, 8)),
            },
        });
    }
}
