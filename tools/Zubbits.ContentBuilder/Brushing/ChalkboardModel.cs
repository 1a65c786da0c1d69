/*
 * Models the chalkboard on its easel and writes it together with one picture per lesson. Make runs
 * as the recipe: it assembles the surfaces from the methods below, adds the panel and the clip,
 * saves the figure and then writes the pictures from ChalkPictures. The panel itself carries only
 * plain slate, in the pictures' background colour.
 */
using Norvell.Tivora.Zubbits;
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Brushing;

/// <summary>The chalkboard on its easel, and the picture of each lesson.</summary>
static class ChalkboardModel
{
    /// <summary>
    /// The panel is 2.6 by 1.95, the same 4 to 3 as the 800 by 600 pictures; keep the ratio or they
    /// will be stretched. Ledge comes to 0.715.
    /// </summary>
    const float HalfWidth = 1.3f, HalfHeight = 0.975f, Middle = 1.75f, Ledge = Middle - HalfHeight - 0.06f;

    static readonly Tint Wood = "#E0A060", PaleWood = "#F7C98B";

    public static Recipe Recipe { get; } = new("models/chalkboard", Make);

    static void Make(string content)
    {
        var figure = new Figure();
        var easel = figure.Child("easel").Add(Legs() + Frame()).Add(Trimmings(), Finish.Glossy);
        easel.Add(BlobShadow(1.5f, 0.35f).Scaled(1, 1, 0.55f).At(0, 0, -0.2f), Finish.Shadow);
        // The mapping turns x from -1.3 to 1.3 into 0 to 1, and flips y so that the top edge gets
        // 0, the first row of the picture.
        easel.Child(ChalkboardLayout.PanelName, V(0, Middle, 0.06f)).Add(
            Quad(2 * HalfWidth, 2 * HalfHeight).Mapped(p => new(0.5f + p.X / (2 * HalfWidth), 0.5f - p.Y / (2 * HalfHeight))),
            new Finish("Slate") { Shader = "unlit", Texture = Bitmaps.Paint(1, 1, _ => ChalkPictures.Slate) });
        // Grows from a hundredth of its size in 0.35 seconds. The wobble is zero at the start,
        // through the sine, and at 1.2 seconds, through the cube, so the clip ends at rest.
        figure.Clip("appear", 1.2f, (pose, t) => pose[easel]
            .Scale(0.01f + 0.99f * Ramp(t, 0, 0.35f))
            .Stretch(0.16f * MathF.Sin(t * 13) * MathF.Pow(1 - t / 1.2f, 3)));
        figure.Save(content, ChalkboardLayout.ModelPath);

        foreach (var lesson in LessonSets.TivLessons)
        {
            var file = Path.Combine(content, ChalkboardLayout.PictureOf(lesson) + ".png");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, ChalkPictures.Of(lesson));
        }
    }

    /// <summary>
    /// Only the front leg and its foot are mirrored; the back leg and the crossbar already lie
    /// across the middle.
    /// </summary>
    static Surface Legs() => (
        (Tube(V(1.08f, 0.06f, 0.02f), V(0.72f, 2.6f, -0.14f), 0.075f, sides: 12)
            + Ball(0.12f, 0.09f, 0.12f).At(1.08f, 0.07f, 0.02f)).Mirrored()
        + Tube(V(0, 0.03f, -0.85f), V(0, 2.5f, -0.16f), 0.07f, sides: 12)
        + Tube(V(-1.02f, 0.36f, 0), V(1.02f, 0.36f, 0), 0.05f, sides: 12)).Painted(Wood, 0, PaleWood, 3);

    static Surface Frame() => (
        RoundedBox(0.085f, HalfHeight + 0.12f, 0.1f, 0.08f).At(HalfWidth + 0.04f, Middle, 0.04f).Mirrored()
        + RoundedBox(HalfWidth + 0.12f, 0.085f, 0.105f, 0.08f).At(0, Middle + HalfHeight + 0.04f, 0.04f)
        + RoundedBox(HalfWidth + 0.2f, 0.075f, 0.22f, 0.07f).At(0, Ledge, 0.14f)).Painted(Wood, 0.5f, PaleWood, 2.8f);

    /// <summary>Knobs on the top corners, and chalks and a sponge on the ledge.</summary>
    static Surface Trimmings() =>
        Ball(0.15f).At(HalfWidth + 0.04f, Middle + HalfHeight + 0.05f, 0.06f).Mirrored().Painted("#FF5C7C")
        + Chalk(-1.05f, "#FFFFFF") + Chalk(-0.68f, "#FFD84D") + Chalk(-0.31f, "#FF8FA6")
        + RoundedBox(0.2f, 0.07f, 0.08f, 0.05f).At(0.92f, Ledge + 0.14f, 0.25f).Painted("#8F6BF2");

    /// <summary>
    /// Sizes are half extents: the ledge's top is at 0.715 + 0.075 = 0.79 and the chalk's underside
    /// at 0.785, so it sinks in slightly and leaves no gap.
    /// </summary>
    static Surface Chalk(float x, Tint tint) => RoundedBox(0.14f, 0.04f, 0.04f, 0.038f).At(x, Ledge + 0.11f, 0.28f).Painted(tint);
}
