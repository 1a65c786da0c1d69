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

    /// <summary>A lined cap that hugs the skull down to a hem, which gives the degrees up for the degrees round.</summary>
    public static Surface Skullcap(Func<float, float> hem, float lift, float dome, int columns = 40)
    {
        Surface Layer(int rows, Func<float, float> off) =>
            Grid(columns, rows, (u, v) => OnHead(360 * u - 180, Mix(hem(360 * u - 180), 90, v), off(Mix(hem(360 * u - 180), 90, v))));
        return Layer(7, up => lift + dome * Ramp(up, 25, 90)) + Layer(3, _ => lift / 2).Flipped().Painted("#8A7AA8");
    }

    public static Surface Hem(Func<float, float> hem, float lift, float radius, int segments = 56) =>
        Tube(t => OnHead(360 * t - 180, hem(360 * t - 180), lift), _ => radius, segments, 6);
}
