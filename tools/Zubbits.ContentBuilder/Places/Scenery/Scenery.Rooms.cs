using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Places;

// Indoors. Walls and what hangs on them are made flat, at z = 0, and then bent into place with OnWall.
static partial class Scenery
{
    public static readonly Tint Porcelain = "#FFFFFF", Brass = "#FFCE4C";

    const float WallDistance = 4.6f, WallHalfLength = 15.3f;

    /// <summary>Moves something to the back wall, which curves forwards at both ends.</summary>
    public static Surface OnWall(this Surface piece) => piece.Warped(p =>
    {
        const float Straight = 6.5f, Radius = 5;
        var angle = Math.Max(0, MathF.Abs(p.X) - Straight) / Radius / Degree;
        var x = Math.Min(MathF.Abs(p.X), Straight) + (Radius - p.Z) * Sin(angle);
        return V(MathF.CopySign(x, p.X), p.Y, Radius - (Radius - p.Z) * Cos(angle) - WallDistance);
    });

    /// <summary>The shadow of a flat thing that hangs on the wall, for <see cref="Veil"/>. Baking would smear it.</summary>
    public static Surface WallShadow(Surface outline) => outline.At(0.04f, -0.07f, -0.02f).Painted("#6450B030");

    /// <summary>Upright stripes from a height up to where no camera sees.</summary>
    public static Surface Wallpaper(float from, Tint first, Tint second) => Surface.Join(68, i =>
        Grid(1, Math.Abs(i - 34) < 15 ? 12 : 4, (u, v) =>
            V((i + u) * 0.45f - WallHalfLength, from + 3.4f * v + 20 * MathF.Pow(v, 12), 0))
            .Painted(i % 2 == 0 ? first : second)).OnWall();

    /// <summary>Rows of tiles up from the floor, with grout between.</summary>
    public static Surface WallTiles(int rows, float size, Tint grout, Func<int, int, Tint> paint)
    {
        var columns = (int)(2 * WallHalfLength / size);
        var tile = Cutout(Outline.Of((-1, -1), (1, -1), (1, 1), (-1, 1)).Rounded(1, 0.08f)).Scaled(size * 0.47f);
        var tiles = Surface.Join(columns * rows, i => tile.Painted(paint(i / rows, i % rows))
            .At((i / rows + 0.5f) * size - WallHalfLength, (i % rows + 0.5f) * size, 0.02f));
        return (tiles + Grid(columns, rows, (u, v) => V(u * columns * size - WallHalfLength, v * rows * size, 0)).Painted(grout))
            .OnWall();
    }

    /// <summary>A moulding all along the wall.</summary>
    public static Surface Rail(float height, float radius, Tint tint) =>
        Tube(t => V((2 * t - 1) * WallHalfLength, height, 0), _ => radius, 50, 6).Painted(tint).OnWall();

    public static Surface CheckedFloor(float size, Tint first, Tint second) => Surface.Join(
            from column in Enumerable.Range(-(int)(12 / size), 2 * (int)(12 / size))
            from row in Enumerable.Range(0, (int)(12 / size))
            let cuts = MathF.Abs(column * size) < 6 && row * size < 5 ? 3 : 1
            select Grid(cuts, cuts, (u, v) => V((column + u) * size, 0, (row + 1 - v) * size - WallDistance - 0.1f))
                .Painted((column + row) % 2 == 0 ? first : second))
        + Quad(30, 12).Laid(-0.01f).At(0, 0, 12).Painted(first);

    /// <summary>A round rug of rings, from the outside in, with a scalloped edge.</summary>
    public static Surface Rug(float radius, params Tint[] rings) => (
        Grid(96, 1, (u, v) => V(Sin(360 * u), Cos(360 * u), 0) * Mix(0.9f, 0.95f + 0.06f * MathF.Abs(Sin(360 * u * 12)), v))
            .Painted(rings[0])
        + Surface.Join(rings.Length - 1, i =>
            Band(i == rings.Length - 2 ? 0 : 0.78f - 0.12f * i, 0.905f - 0.12f * i, 48).Painted(rings[i + 1])))
        .Scaled(radius).Laid(0.006f);

    /// <summary>A round window with a view of the sky and a hill, about a point of the wall.</summary>
    public static void AddPorthole(this Place place, float x, float y, float radius, Tint frame)
    {
        Surface Hang(Surface piece) => piece.Scaled(radius).At(x, y, 0.04f).OnWall();
        var hill = Region(p => p.Y + 0.45f - 0.12f * Wave(p.X, 2.4f, 0.4f));
        place.Add(Bright, Hang(Pool(1, 28, 5).Painted("#E6FAF5", -0.7f, "#62C8F5", 0.8f).Painted(hill, "#8CDC6C")
            + Disc(0.2f).At(0.42f, 0.42f, 0.01f).Painted("#FFE870")
            + Surface.Join(3, i => Disc(i == 1 ? 0.17f : 0.12f, 12).At(0.18f * i - 0.62f, i == 1 ? 0.32f : 0.27f, 0.01f))));
        place.Add(Veil, Hang(WallShadow(Disc(1.09f, 28))));
        place.Add(Trim, Hang((Hoop(1, 0.09f, 32, 6).Turned(90, 0, 0) + Tube(V(-1, 0, 0), V(1, 0, 0), 0.04f, sides: 6)
            + Tube(V(0, -1, 0), V(0, 1, 0), 0.04f, sides: 6)).At(0, 0, 0.04f).Painted(frame)));
    }

    public static Surface PottedPlant(Tint pot) =>
        Lathe(14, (0.2, 0), (0.29, 0.42), (0.33, 0.43), (0.33, 0.54), (0.27, 0.54), (0, 0.5)).Painted(pot)
        + Surface.Join(7, i => Leaf(0.15f, 0.3f, 5).Scaled(1.15f - 0.1f * Math.Abs(i - 3)).Turned(0, 15 * (i - 3), 0)
            .Turned(i % 2 * 14 - 10, 0, 17 * (3 - i)).At(0, 0.48f, 0).Painted(i % 2 == 0 ? "#3CC47C" : "#74DE70"));

    /// <summary>A beaker with two toothbrushes in it.</summary>
    public static Surface Beaker(Tint tint)
    {
        Surface Brush(Tint handle) => Tube(default, V(0, 0.5f, 0), 0.02f, sides: 6).Painted(handle)
            + RoundedBox(0.03f, 0.055f, 0.02f, 0.012f, 1).At(0.04f, 0.45f, 0);
        return Lathe(10, (0.08, 0), (0.11, 0.25), (0.09, 0.25), (0, 0.2)).Painted(tint)
            + Brush("#8F6BF2").Turned(0, 0, -12) + Brush("#FF8A3C").Turned(0, 180, 0).Turned(0, 0, 14);
    }

    /// <summary>A shelf of bottles, for the wall.</summary>
    public static Surface Shelf(params Tint[] bottles) =>
        RoundedBox(0.17f * bottles.Length + 0.1f, 0.04f, 0.17f, 0.035f, 1).At(0, 0, 0.17f)
        + Surface.Join(bottles.Length, i => (Lathe(10, (0.1, 0), (0.12, 0.05), (0.12, 0.24), (0.05, 0.33)).Painted(bottles[i])
                + Lathe(8, (0.06, 0.32), (0.06, 0.41), (0, 0.42)) + Disc(0.06f, 8).At(0, 0.15f, 0.125f))
            .Scaled(1, Between(0.7f, 1.25f, i, bottles.Length), 1).At(0.33f * (i - (bottles.Length - 1) / 2f), 0.04f, 0.18f));
}
