using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Pet;

/// <summary>Paints the three textures of a dye, as PNG files, from a few colours and a pattern.</summary>
sealed record PetDye(Tint Body, Tint Fur, Tint Iris)
{
    public static readonly PetDye Default = new("#FFA652", "#FF5C7C", "#1FB0B0") { Belly = "#FFF0D2" };

    public Tint Belly { get; init; } = Body.Lighter(0.78f);
    public Tint Blush { get; init; } = "#FF6680";

    /// <summary>How much of <see cref="PatternColor"/> covers a point of the skin; see <see cref="DyePatterns"/>.</summary>
    public Func<Vector3, float> Pattern { get; init; } = _ => 0;

    public Tint PatternColor { get; init; } = Fur;

    public byte[] BodyTexture() =>
        Bitmaps.Paint(PetAtlas.Width, PetAtlas.Height, uv => PetAtlas.PointAt(uv) is { } p ? Skin(p) : Body);

    /// <summary>Roots at the bottom, tips at the top.</summary>
    public byte[] FurTexture() =>
        Bitmaps.Paint(16, 128, uv => Fur.Darker(0.16f * Ramp(uv.Y, 0.45f, 0.9f)).Lighter(0.3f * Ramp(uv.Y, 0.5f, 0.05f)));

    /// <summary>The eyeball from the front.</summary>
    public byte[] EyeTexture() => Bitmaps.Paint(256, 256, uv =>
    {
        var p = uv * 2 - Vector2.One;
        var radius = p.Length();
        var iris = Iris.Darker(0.55f * Ramp(p.Y, 0.2f, -0.5f)).Mix(Iris.Lighter(0.55f), Ramp(p.Y, 0.25f, 0.75f))
            .Mix(Iris.Darker(0.85f), Ramp(radius, 0.67f, 0.76f));
        return iris.Mix("#231738", Ramp(radius, 0.55f, 0.53f)).Mix("#FFFFFF", Ramp(radius, 0.75f, 0.77f));
    });

    Tint Skin(Vector3 p)
    {
        var half = p with { X = MathF.Abs(p.X) };
        float Oval(float x, float y, float width, float height) =>
            p.Z < 0.1f ? 9 : new Vector2((half.X - x) / width, (p.Y - y) / height).Length();
        float Spot(Vector3 at, float radius) => Ramp(Vector3.Distance(half, at), radius + 0.005f, radius - 0.005f);

        // The skin round the mouth slides about, so it is kept plain.
        var muzzle = Oval(0, 1.02f, 0.47f, 0.29f);
        var coat = Body.Darker(0.07f * Ramp(p.Y, 0.9f, 0)).Mix(Body.Mix(Belly, 0.3f), Ramp(p.Y, 0.9f, 1.9f))
            .Mix(PatternColor, Pattern(p) * Ramp(muzzle, 0.95f, 1.1f));
        var toes = Ramp(p.Z + (half.X - 0.3f) * 0.25f, 0.3f, 0.34f) * Ramp(p.Y, 0.17f, 0.14f);
        var sole = Ramp(p.Y, 0.012f, 0.004f) * Spot(V(0.29f, 0, 0.13f), 0.11f);
        var fingers = Ramp(PetBody.PastPaw(half), 0.02f, 0.13f) * Ramp(p.Y, 0.7f, 0.6f);
        return coat.Mix(Belly, 0.3f * Ramp(muzzle, 1.25f, 0.5f) * Ramp(p.Y, 0.8f, 1.05f))
            .Mix(Belly, Ramp(Oval(0, 0.41f, 0.31f - 0.15f * (p.Y - 0.41f), 0.25f), 1.04f, 0.96f))
            .Mix(Belly, MathF.Max(sole, 0.6f * MathF.Max(toes, fingers)))
            .Mix(Blush, 0.6f * Ramp(Oval(0.53f, 1.19f, 0.135f, 0.095f), 1.15f, 0.35f));
    }
}
