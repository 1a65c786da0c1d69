/*
 * Builds three things to wear on the nose. The moustache and the whisker pads are modelled on the
 * +x side and mirrored, while pieces that sit across the middle are added once. The moustache and
 * whiskers use fixed coordinates that must be kept in step with the face, but the clown's ball
 * takes its spot from the pet's body.
 */
using Zubbits.ContentBuilder.Modelling;
using Zubbits.ContentBuilder.Pet;
using static Zubbits.ContentBuilder.Items.Trimmings;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Items;

/// <summary>What the pet wears between its eyes and its upper lip, clear of the teeth.</summary>
static class Noses
{
    public static Part Moustache()
    {
        static Vector3 Curl(float t)
        {
            // Up to 0.6 the line waves outwards; after that it winds 320 degrees about (0.34,
            // 0.073) while its radius shrinks from 0.085 to 0.035. Both formulas give (0.34,
            // -0.012) at 0.6, so changing a number in one breaks the join unless the other
            // follows.
            var (x, y) = t < 0.6f
                ? (Mix(0.035f, 0.34f, t / 0.6f), 0.012f * Sin(360 * t / 0.6f) * (1 - t / 0.6f) - 0.012f * Ramp(t, 0, 0.6f))
                : (0.34f + Mix(0.085f, 0.035f, Progress(t, 0.6f, 1)) * Sin(800 * (t - 0.6f)),
                    0.073f - Mix(0.085f, 0.035f, Progress(t, 0.6f, 1)) * Cos(800 * (t - 0.6f)));
            return V(x, 1.182f + y, 0.715f - 0.5f * x * x) * V(1.1f, 1, 1);
        }

        var half = Tube(Curl, t => Keys(t, (0, 0.046), (0.15, 0.066), (0.68, 0.028), (1, 0.015)), 36, 12)
            .Select(v => v with { Color = ((Tint)"#5E3320").Mix("#9C5F35", Ramp(v.Normal.Y, -0.4f, 0.9f)) });
        return new Figure().Add(half.Mirrored(), Shiny);
    }

    public static Part Whiskers()
    {
        var nose = Cushion(Outline.Of((0, -0.085), (0.125, 0.06), (-0.125, 0.06)).Rounded(3), 0.05f, 8).At(0, 1.255f, 0.715f);
        var pad = Ball(0.11f, 0.072f, 0.06f).Painted("#FFE9DC").Turned(0, 10, 0).At(0.09f, 1.185f, 0.685f)
            + Surface.Join(3, i => Ball(0.009f, 6).At(0.08f + 0.028f * i, 1.175f + i % 2 * 0.025f, 0.741f - 0.007f * i))
                .Painted("#B8809C");
        // The hairs start 0.012 apart and end 0.115 apart in height, so they fan out, with the
        // middle one longest.
        var hairs = Surface.Join(3, i =>
            Stalk(V(0.16f, 1.185f + 0.012f * (i - 1), 0.7f), V(0.36f, 1.21f + 0.04f * (i - 1), 0.72f),
                V(i == 1 ? 0.53f : 0.49f, 1.17f + 0.115f * (i - 1), 0.66f), 0.016f, 0.011f)).Painted("#4A3870");
        return new Figure().Add(nose.Painted("#FF5C93", 1.2f, "#FF9DBF", 1.31f), Shiny).Add((pad + hairs).Mirrored(), Soft);
    }

    public static Part Clown()
    {
        var ball = Ball(0.135f, 40).Painted("#DC1436", -0.12f, "#FF4A4F", 0.1f);
        // The line runs at 0.13, inside the ball's 0.135, so a tube 0.013 thick stands out by
        // 0.008.
        var glint = Tube(t => Towards(-42 + 30 * t, 22 + 24 * Sin(90 * t)) * 0.13f, t => 0.013f, 6);
        return new Figure().Add((ball + glint).At(PetBody.OnFace(0, 1.255f) + V(0, 0, 0.085f)), Shiny);
    }
}
