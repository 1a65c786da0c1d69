/*
 * Builds a dental surgery by passing one Place through four helpers, then adding rug, floor, walls
 * and rail. Two named nodes are left in the figure for other code to find: the seat and the mirror
 * glass, so their names and positions matter beyond this class. The tooth model is meshed once and
 * shared by the cabinet ornament and the poster. The lamp head and the balloons move through Drift
 * callbacks, and the rest stands still.
 */
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;
using static Zubbits.ContentBuilder.Places.Scenery;

namespace Zubbits.ContentBuilder.Places;

/// <summary>A cheerful surgery. The pet stands at the node "seat", and "mirrorGlass" can show a camera's picture.</summary>
static class DentistRoom
{
    static readonly Mood mood = new("#D4F8E8", "#D4F8E8", "#E4FAF0", 90) { Shade = "#C8BCE4", Shadow = "#6878C0" };
    static readonly Tint violet = "#9C7CF8", coral = "#FF8098", yellow = "#FFD84C", teal = "#20C0B4";

    /// <summary>
    /// Meshed on first use and then kept in the property's backing field, so later reads reuse the
    /// same surface. The roots end at y = 0.09 - 0.09 = 0, which lets the tooth stand on whatever
    /// height it is placed at.
    /// </summary>
    static Surface Tooth => field ??= Blend(0.12f, Ellipsoid(0.27f, 0.3f, 0.22f).At(0.17f, 0.62f, 0).Mirrored(0.1f),
            Capsule(V(0.17f, 0.5f, 0), V(0.22f, 0.09f, 0), 0.2f, 0.09f).Mirrored(0.05f)).Mesh(600, 48)
        + Face(0.13f).At(0, 0.62f, 0.255f) + Disc(0.05f, 8).At(0.24f, 0.52f, 0.255f).Mirrored().Painted("#FFB0C0");

    public static Place Build()
    {
        var place = new Place(mood);
        AddChair(place);
        AddLampAndMirror(place);
        AddFurniture(place);
        AddDecorations(place);
        // Two tile rows of 0.62 end at 1.24, where the wallpaper begins; the rail at 1.28 covers
        // the seam.
        place.Add(Flat, Rug(1.9f, "#FFFFFF", teal.Lighter(0.3f), "#FFFFFF", "#D8CCFF"), CheckedFloor(1, "#FFF8EC", "#E4DCFC"),
            WallTiles(2, 0.62f, "#F0FFFA", (x, _) => x % 2 == 0 ? "#6CD8C8" : "#84E0D0"), Wallpaper(1.24f, "#C8F4E0", "#D8FAEA"));
        place.Add(Trim, Rail(1.28f, 0.07f, Porcelain));
        return place;
    }

    static void AddChair(Place place)
    {
        // RoundedBox takes half sizes, so the cushion's top is at 0.66 + 0.14 = 0.8, the height of
        // this node. Raise both together.
        place.Figure.Child("seat", V(0, 0.8f, 0));
        place.Add(Lathe(24, (0.7, 0), (0.7, 0.07), (0.6, 0.14), (0.24, 0.2), (0.2, 0.55)).Painted("#F0F0FF"));
        place.Add(Shiny, (RoundedBox(0.68f, 0.14f, 0.6f, 0.13f, 4).At(0, 0.66f, 0.05f)
                + RoundedBox(0.52f, 0.1f, 0.28f, 0.09f, 4).Turned(42, 0, 0).At(0, 0.5f, 0.8f)
                + RoundedBox(0.66f, 0.68f, 0.15f, 0.145f, 4).Turned(-10, 0, 0).At(0, 1.35f, -0.68f)).Painted(violet),
            (RoundedBox(0.4f, 0.19f, 0.14f, 0.135f, 4).At(0, 2.17f, -0.8f)
                + Tube(V(0.8f, 1.08f, -0.5f), V(0.8f, 1.06f, 0.3f), 0.09f, sides: 12).Mirrored()).Painted(violet.Lighter(0.4f)),
            Tube(t => Bezier(V(0.6f, 0.65f, 0.1f), V(0.84f, 0.65f, 0.1f), V(0.8f, 1.02f, 0.1f), t), _ => 0.04f, 5).Mirrored());
    }

    static void AddLampAndMirror(Place place)
    {
        // Serves as both the end of the bent arm and the pivot of the shade, which keeps the two
        // joined while the shade sways.
        var head = V(-1.15f, 2.75f, -0.2f);
        place.Add(Shiny, (Lathe(16, (0.36, 0), (0.34, 0.07), (0.06, 0.14)).At(-1.95f, 0, -1)
            + Tube(V(-1.95f, 0, -1), V(-1.95f, 2.3f, -1), 0.05f)
            + Tube(t => Bezier(V(-1.95f, 2.3f, -1), V(-1.95f, 3.3f, -0.8f), head, t), _ => 0.045f, 10)).Painted("#F0F0FF"));
        place.Drift("lamp", head, (p, t) => p.Turn(-28, 0, 38 + 3 * Wave(t, 6)))
            .Add(Lathe(20, (0.36, -0.3), (0.38, -0.26), (0.3, -0.08), (0.14, 0.04), (0, 0.06)).Painted(coral), Shiny)
            .Add(Lathe(20, (0, -0.36), (0.2, -0.34), (0.36, -0.29)).Painted("#FFF8C8"), Bright);

        var mirror = place.Figure.Child("mirror", V(1.75f, 2.05f, -0.3f));
        mirror.Rotation = Euler(0, -14, 0);
        mirror.Add((Hoop(0.5f, 0.06f, 32, 8).Turned(90, 0, 0) + Tube(V(0, -0.52f, 0), V(0, -1.1f, 0), 0.05f)).Painted(yellow),
            Shiny);
        // Being a child of the mirror node, the glass follows its position and turn. The mapping
        // takes the disc's -0.5 to 0.5 onto texture coordinates 0 to 1 and flips Y, so the radius
        // must stay 0.5 to fill the picture. The with expression makes a separate finish and
        // leaves the shared Bright unchanged.
        mirror.Child("mirrorGlass").Add(Disc(0.5f, 32).Mapped(p => new(0.5f + p.X, 0.5f - p.Y)), Bright with
        {
            Name = "Mirror",
            Texture = Bitmaps.Paint(64, 64, uv => ((Tint)"#B4E8FA").Lighter(Hold(uv.X + uv.Y, 0.65f, 0.95f, 0.04f) * 0.7f)),
        });

        var trolley = Lathe(20, (0.34, 0), (0.32, 0.06), (0.05, 0.12), (0.05, 0.86), (0.5, 0.88), (0.54, 0.98), (0.48, 0.94),
            (0, 0.94));
        place.Add(Shiny, trolley.Painted(teal).On(1.75f, -0.3f));
        place.Add(Trim, Beaker(coral).At(2.05f, 0.94f, -0.15f),
            Lathe(10, (0.06, 0), (0.085, 0.18), (0, 0.16)).At(1.45f, 0.94f, -0.1f));
    }

    static void AddFurniture(Place place)
    {
        Tint[] drawers = [coral, yellow, violet, teal];
        // Integer division picks the row and the remainder the column: i = 3 gives x = 0.42 and y
        // = 0.86, the upper right drawer.
        var cabinet = RoundedBox(0.9f, 0.6f, 0.4f, 0.08f, 2).At(0, 0.6f, 0) + Surface.Join(4, i =>
            (RoundedBox(0.39f, 0.23f, 0.04f, 0.04f, 1).Painted(drawers[i]) + Ball(0.055f, 8).At(0, 0, 0.07f))
            .At(i % 2 * 0.84f - 0.42f, 0.34f + i / 2 * 0.52f, 0.4f));
        // The cabinet's top lies at 0.6 + 0.6 = 1.2, the height at which the tooth and the small
        // plant stand.
        place.Add(cabinet.On(3.6f, -4.1f), cabinet.On(-7.2f, -3.9f, 1, 10), Tooth.Scaled(0.85f).At(3.95f, 1.2f, -4.05f),
            PottedPlant(yellow).Scaled(0.55f).At(3.1f, 1.2f, -4.1f), PottedPlant(coral).On(-4.2f, -3.2f, 1.35f),
            PottedPlant(violet).On(6, -3.2f, 1.4f));

        var stool = Lathe(18, (0.3, 0), (0.28, 0.05), (0.05, 0.1), (0.05, 0.5))
            + Ball(0.38f, 0.13f, 0.38f, 18).At(0, 0.58f, 0).Painted(teal);
        place.Add(stool.On(-2.85f, -2.2f));
        // Blocks are 0.26 high, so the middle one, raised by 0.26, rests across the other two.
        place.Add(Enumerable.Range(0, 3).Select(i => RoundedBox(0.13f, 0.13f, 0.13f, 0.03f, 2).Painted(drawers[i])
            .Turned(0, 20 * i - 15, 0).At(-2.6f + 0.15f * i, 0.13f + i % 2 * 0.26f, 3.4f)));
    }

    static void AddDecorations(Place place)
    {
        // RoundedBox takes half sizes and Quad full ones: this frame measures 1.24 by 1.44, the
        // size given to its shadow below.
        var poster = RoundedBox(0.62f, 0.72f, 0.04f, 0.04f, 1).Painted(yellow)
            + Quad(1.08f, 1.28f).At(0, 0, 0.05f).Painted("#7CCCF8");
        var sparkles = Surface.Join(2, i =>
            Cutout(Outline.Star(4, 0.14f - 0.04f * i, 0.04f)).At(0.38f - 0.78f * i, 0.48f - 0.9f * i, 0.06f));
        place.Add(Veil, WallShadow(Quad(1.24f, 1.44f)).At(-3.1f, 2.35f, 0.04f).OnWall());
        place.Add(Shelf(coral, violet, yellow).At(5.6f, 2.3f, 0).OnWall());
        place.Add(Trim, (poster + Tooth.Scaled(1, 1, 0.25f).At(0, -0.48f, 0.06f) + sparkles).At(-3.1f, 2.35f, 0.04f).OnWall());
        // Range's second argument is a count, so i runs from -3 to 2. The 4.2 wide spans meet end
        // to end from -12.6 to 12.6.
        place.Add(Trim, Enumerable.Range(-3, 6).Select(i =>
            Bunting(Slack(V(i * 4.2f, 3.85f, 0.1f), V(i * 4.2f + 4.2f, 3.85f, 0.1f), 0.4f), 11, coral, yellow, teal, violet)
                .OnWall()));
        place.AddPorthole(3.5f, 2.7f, 0.6f, Porcelain);
        place.AddPorthole(-5.8f, 2.5f, 0.75f, Porcelain);
        place.AddPorthole(8.5f, 2.5f, 0.75f, Porcelain);

        foreach (var (i, tint) in ((Tint[])[coral, yellow, violet]).Index())
        {
            var top = V(0.42f * (i - 1), 1.5f + i % 2 * 0.35f, 0.1f * i);
            // The three balloons share one pivot, and their strings start on the Z axis they turn
            // about, so the lower ends stay together while the phases, 0.2 apart, let the tops
            // sway separately.
            place.Drift("balloon", V(1.3f, 1.28f, -4.3f), (p, t) => p.Turn(0, 0, 3 * Wave(t, 6, i * 0.2f)))
                .Add(Ball(0.26f, 0.31f, 0.26f, 16).At(top).Painted(tint) + Tube(V(0, 0, -0.25f), top, 0.007f, sides: 3), Shiny);
        }
    }
}
