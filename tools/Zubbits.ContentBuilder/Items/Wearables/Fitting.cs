using Zubbits.ContentBuilder.Modelling;
using Zubbits.ContentBuilder.Pet;
using static Zubbits.ContentBuilder.Items.Trimmings;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Items;

/// <summary>Fits things to the pet's head, in the pet's own space.</summary>
static class Fitting
{
    /// <summary>The empty node by which a hat tells the game to put the crest away.</summary>
    public const string HidesCrest = "hidesCrest";

    static readonly Vector3 Middle = V(0, 1.28f, 0.02f), Radii = V(0.75f, 0.61f, 0.62f);

    /// <summary>A point just off the skin, so many degrees round from the nose and up.</summary>
    public static Vector3 OnHead(float around, float up, float lift = 0)
    {
        var skin = PetBody.Head.Exit(Middle, Towards(around, up) * Radii);
        return skin + PetBody.Head.Normal(skin) * lift;
    }

    /// <summary>Sticks what faces +z on the head.</summary>
    public static Surface OnHead(this Surface surface, float around, float up, float lift) =>
        surface.Facing(PetBody.Head.Normal(OnHead(around, up))).At(OnHead(around, up, lift));

    /// <summary>Sets a hat, made upright about the origin, at a height, and slides it over the skull.</summary>
    public static Figure Perched(this Part hat, float height, float back, float sideways = 0) =>
        hat.Changed(surface => surface.At(0, height - Middle.Y, 0).Turned(-back, 0, -sideways).At(Middle));

    public static Part CoveringCrest(this Part hat)
    {
        hat.Child(HidesCrest);
        return hat;
    }

    /// <summary>A smooth line round the head, from its corners on one side. Both are in degrees round and up.</summary>
    public static Vector2[] Hemline(params (float Around, float Up)[] side)
    {
        // Corners are cut as seen from above, where the line has no ends.
        var fromAbove = side.Select(corner => new Vector2(Sin(corner.Around), Cos(corner.Around)) * (90 - corner.Up)).ToArray();
        Vector2[] whole = [.. fromAbove, .. fromAbove.Reverse().Select(p => p with { X = -p.X })];
        return [.. whole.Rounded().Select(p => new Vector2(MathF.Atan2(p.X, p.Y) / Degree, 90 - p.Length()))];
    }

    /// <summary>A lined cap that hugs the skull down to a hemline, and rises further off it at the top.</summary>
    public static Surface Skullcap(Vector2[] hemline, float lift, float dome)
    {
        Surface Layer(int rows, Func<float, float> off) => Grid(hemline.Length, rows, (u, v) =>
        {
            var up = Mix(Along(hemline, u).Y, 90, v);
            return OnHead(Along(hemline, u).X, up, off(up));
        });
        return Layer(6, up => lift + dome * Ramp(up, 25, 90)) + Layer(2, _ => lift / 2).Flipped();
    }

    /// <summary>A cord along a hemline.</summary>
    public static Surface Hem(Vector2[] hemline, float lift, float radius) => Grid(hemline.Length, 6, (u, v) =>
    {
        Vector3 Point(int steps) => OnHead(Along(hemline, u, steps).X, Along(hemline, u, steps).Y, lift);
        var outwards = PetBody.Head.Normal(Point(0));
        return Point(0) + (outwards * Cos(360 * v) + Unit(Vector3.Cross(outwards, Point(1) - Point(-1))) * Sin(360 * v)) * radius;
    });
}
