using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Items;

/// <summary>The finishes and small forms that many items share.</summary>
static class Trimmings
{
    public static readonly Finish Soft = new("Soft") { Glow = 0.22f, Rim = 0.3f };
    public static readonly Finish Shiny = new("Shiny") { Glow = 0.22f, Gloss = 0.8f };
    public static readonly Finish Glass = new("Glass") { Shader = "unlit", Transparent = true, DoubleSided = true };

    public static Surface Gold(this Surface surface) => surface.Polished("#E88A00", "#FFC62E", "#FFF3A6");
    public static Surface Silver(this Surface surface) => surface.Polished("#8490BE", "#C9D5EE", "#FFFFFF");
    public static Surface Greens(Surface leaves, float height) => leaves.Painted("#2FA344", 0, "#8BE05A", height);

    /// <summary>A plump leaf that grows up y, faces +z and curls back towards its tip.</summary>
    public static Surface Leaf(float length, float width, float curl = 0.3f, int sides = 10) => Ball(1, sides).Warped(p =>
    {
        var along = (p.Y + 1) / 2;
        var across = p.X * width * (1.25f - 0.75f * along * along);
        return V(across, along * length, (p.Z * 0.2f + p.X * p.X * 0.3f) * width - curl * length * along * along);
    });

    /// <summary>A cushion that faces +z, with an outline that can all be seen from the origin.</summary>
    public static Surface Cushion(Vector2[] outline, float halfDepth, int rows = 4) =>
        Grid(outline.Length, rows, (u, v) => new(Along(outline, u) * Sin(180 * v), -Cos(180 * v) * halfDepth));

    /// <summary>The corner of an outline that lies a fraction of the way round it, or some steps from that one.</summary>
    public static Vector2 Along(Vector2[] outline, float fraction, int steps = 0) =>
        outline[((int)MathF.Round(fraction * outline.Length) + steps + outline.Length) % outline.Length];

    public static Surface Star(float radius) => Cushion(Outline.Star(5, radius, radius * 0.52f), radius * 0.25f);

    /// <summary>A cord along an outline in x and y.</summary>
    public static Surface Piping(Vector2[] outline, float radius, int sides = 6) => Grid(outline.Length, sides, (u, v) =>
    {
        Vector3 Point(int step) => new(Along(outline, u, step), 0);
        var along = Unit(Unit(Point(1) - Point(0)) + Unit(Point(0) - Point(-1)));
        return Point(0) + V(along.Y * Cos(360 * v), -along.X * Cos(360 * v), Sin(360 * v)) * radius;
    });

    public static Vector2[] Circle(float radius, int points = 24) => Outline.Polar(points, _ => radius);

    /// <summary>A tapering tube that bends towards a control point.</summary>
    public static Surface Stalk(Vector3 from, Vector3 control, Vector3 to, float radius, float endRadius, int segments = 6) =>
        Tube(t => Bezier(from, control, to, t), t => Mix(radius, endRadius, t), segments, 8);

    /// <summary>Spins a smooth profile, given over 0 to 1 from the bottom up, about y.</summary>
    public static Surface Spun(int sides, int rows, Func<float, (double Radius, double Y)> profile) =>
        Lathe(sides, [.. Enumerable.Range(0, rows + 1).Select(i => profile((float)i / rows))]);

    /// <summary>Degrees round from +z towards +x, and up.</summary>
    public static Vector3 Towards(float around, float up) => V(Sin(around) * Cos(up), Sin(up), Cos(around) * Cos(up));

    /// <summary>Turns what faces +z to face another way, keeping it upright.</summary>
    public static Surface Facing(this Surface surface, Vector3 direction) =>
        surface.Turned(-MathF.Asin(Unit(direction).Y) / Degree, MathF.Atan2(direction.X, direction.Z) / Degree, 0);

    /// <summary>Sticks what faces +z on a shape, where a ray from a point inside comes out.</summary>
    public static Surface StuckOn(this Surface surface, Shape shape, Vector3 inside, Vector3 direction)
    {
        var spot = shape.Exit(inside, direction);
        return surface.Facing(shape.Normal(spot)).At(spot);
    }

    /// <summary>A new figure with every surface of an item changed alike.</summary>
    public static Figure Changed(this Part item, Func<Surface, Surface> change)
    {
        var figure = new Figure();
        foreach (var (surface, finish) in item.Surfaces)
            figure.Add(change(surface), finish);
        return figure;
    }

    // The renderer has no reflections, so metal gets a bright sky and a dark horizon painted on.
    static Surface Polished(this Surface surface, Tint dark, Tint middle, Tint light) => surface.Select(v =>
    {
        var skywards = v.Normal.Y * 0.8f - v.Normal.X * 0.55f;
        return v with { Color = dark.Mix(middle, Ramp(skywards, -0.7f, 0.1f)).Mix(light, Bump(skywards, 0.2f, 1.2f)) };
    });
}
