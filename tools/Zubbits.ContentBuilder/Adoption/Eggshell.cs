/*
 * Describes the egg's surface as a function of angle and latitude, and builds from it the whole
 * shell, the broken pieces and the cracks. Point is the base of it all: Patch bends a flat grid
 * onto it, Crack runs tubes along it, and the spots are placed and painted with it. Seam is shared
 * as well, so the main cracks follow the line where the pieces part. Texture coordinates also come
 * from angle and latitude, so a piece shows the same paint as that place on the whole egg.
 */
using Norvell.Tivora.Zubbits;
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Adoption;

/// <summary>The egg's skin. A place on it is the degrees round from the front, and a latitude from 0 at the foot to 1.</summary>
static class Eggshell
{
    /// <summary>The zigzag along which it breaks has this many teeth.</summary>
    public const int Teeth = 8;

    const float Tooth = 360f / Teeth;

    /// <summary>
    /// Has to stand above the spots, whose initialiser reads it: static fields are set in the order
    /// in which they are written.
    /// </summary>
    static readonly Tint[] spotTints = ["#2CCFC0", "#A688FA", "#FF8FB0", "#FFC64A", "#62C8F5"];

    /// <summary>
    /// Equal steps in the cosine, each with a turn of 137.5 degrees, spread the spots evenly, as on
    /// a sphere. The first lies at a latitude of about 0.08 and the last at about 0.92, so none is
    /// centred on a pole.
    /// </summary>
    static readonly (Vector3 At, float Radius, Tint Tint)[] spots =
    [
        .. Enumerable.Range(0, 34).Select(i => (
            Point(i * 137.5f + 20, MathF.Acos(1 - (i + 0.5f) / 17) / MathF.PI),
            0.12f + 0.17f * Hash(i, 4),
            spotTints[i % spotTints.Length])),
    ];

    // Made on first use: painting runs on several threads, which would wait for ever on this class's initialiser.
    static Finish Outside => field ??= new("Shell")
    {
        Gloss = 0.55f,
        Glow = 0.25f,
        Texture = Bitmaps.Paint(1024, 512, uv => Paint(Point(360 * uv.X - 180, 1 - uv.Y))),
    };

    public static Vector3 Point(float degrees, float latitude, float lift = 0)
    {
        // This runs from -1 at the foot to 1 at the top. The last factor of the radius widens the
        // lower half and narrows the upper, by up to 17 percent near the ends, which turns an
        // ellipsoid into an egg.
        var up = -Cos(180 * latitude);
        var radius = (EggLayout.EggRadius + lift) * Sin(180 * latitude) * (1 - 0.17f * up);
        return V(radius * Sin(degrees), EggLayout.EggHeight / 2 * (1 + up) + lift * up, radius * Cos(degrees));
    }

    /// <summary>The latitude of the zigzag.</summary>
    public static float Seam(float degrees) => 0.45f + 0.17f * MathF.Abs(MathF.IEEERemainder(degrees / Tooth, 1));

    public static void AddWhole(Part part) => part.Add(Patch(-180, 180, _ => 0, _ => 1, 56, 36), Outside);

    /// <summary>Adds a piece from above or below the zigzag, with its lining.</summary>
    public static void AddPiece(Part part, float from, float to, bool upper)
    {
        // Six columns to a tooth put a line of vertices on the tip of the zigzag as well as in its
        // dips. An odd number would cut the tips off.
        var piece = Patch(from, to, upper ? Seam : _ => 0, upper ? _ => 1 : Seam, (int)((to - from) / Tooth * 6), 12)
            .At(-part.Position);
        part.Add(piece, Outside).Add(piece.Flipped().Painted("#FFE6A8"), Finish.Unlit);
    }

    /// <summary>Dark cracks with light shining through. Their alpha falls from 1, where they start, to 0.</summary>
    public static Surface Cracks()
    {
        List<Surface> cracks = [];
        foreach (var side in (int[])[-1, 1])
        {
            for (var i = 0; i < Teeth; i++)
            {
                var (from, to) = (side * i * Tooth / 2, side * (i + 1) * Tooth / 2);
                // The steps fall due 0.19 apart but take only 0.09, so the crack grows in bursts:
                // 0.03 to 0.12, then 0.22 to 0.31. The cap makes the last three on each side, from
                // i = 5, start together at 0.9.
                var (root, due) = (new Vector2(from, Seam(from)), Math.Min(0.03f + 0.19f * i, 0.9f));
                cracks.Add(Crack(root, new(to, Seam(to)), due, due + 0.09f, 1, 1));
                // Both sides share the root at the front, so only one of them branches there.
                if (i < 4 && (i > 0 || side > 0))
                    cracks.Add(Branch(root, i % 2 == 0 ? -1 : 1, side * (i + 1), 0.2f + 0.13f * i + 0.06f * side));
            }
        }

        return Surface.Join(cracks);
    }

    static Surface Branch(Vector2 root, int way, int seed, float due)
    {
        // Bend(0) is the root itself, so the branch joins the main crack. Odd bends swing at least
        // 7 degrees aside and even ones come back, while the latitude moves by 0.055 a step.
        Vector2 Bend(int i) => root + new Vector2((i % 2) * Math.Sign(seed) * (7 + 8 * Hash(seed, i)), way * 0.055f * i);
        return Surface.Join(4, i =>
            Crack(Bend(i), Bend(i + 1), due + 0.09f * i, due + 0.09f * (i + 1), 0.85f - 0.18f * i, 0.67f - 0.18f * i));
    }

    static Surface Crack(Vector2 from, Vector2 to, float start, float end, float startWidth, float endWidth)
    {
        Surface Line(float radius, float lift, Tint tint) => Tube(
                t => Point(Mix(from.X, to.X, t), Mix(from.Y, to.Y, t), lift), t => radius * Mix(startWidth, endWidth, t), 4, 6)
            .Painted(p => tint.Alpha(1 - Mix(start, end, Progress(
                Vector3.Distance(p, Point(from.X, from.Y)), 0, Vector3.Distance(Point(to.X, to.Y), Point(from.X, from.Y))))));
        return Line(0.05f, -0.01f, "#9A5A48") + Line(0.022f, 0.026f * startWidth, "#FFE45C");
    }

    static Surface Patch(float from, float to, Func<float, float> low, Func<float, float> high, int columns, int rows)
    {
        (float Degrees, float Latitude) Place(float u, float v) =>
            (Mix(from, to, u), Mix(low(Mix(from, to, u)), high(Mix(from, to, u)), v));
        return Grid(columns, rows, (u, v) => V(u, v, 0)).Select(vertex =>
        {
            var (degrees, latitude) = Place(vertex.Position.X, vertex.Position.Y);
            var point = Point(degrees, latitude);
            // The normal depends on the place alone, so neighbouring pieces are shaded alike along
            // their shared edge.
            var normal = Unit((point - V(0, EggLayout.EggHeight * 0.45f, 0)) * V(1, 0.65f, 1));
            return new(point, normal) { Uv = new(0.5f + degrees / 360, 1 - latitude) };
        });
    }

    /// <summary>
    /// Distances are taken in space and not on the texture, so a spot stays round near the poles
    /// and runs on across the texture's edge at the back. Where spots overlap, the later one covers
    /// the earlier.
    /// </summary>
    static Tint Paint(Vector3 point) => spots.Aggregate(
        ((Tint)"#FFE2B8").Mix("#FFFCF2", Ramp(point.Y, 0, 1.8f)),
        (under, spot) =>
            under.Mix(spot.Tint, Progress(Vector3.Distance(point, spot.At), spot.Radius + 0.006f, spot.Radius - 0.006f)));
}
