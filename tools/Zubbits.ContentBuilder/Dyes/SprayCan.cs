using Norvell.Tivora.Zubbits;
using Zubbits.ContentBuilder.Modelling;
using Zubbits.ContentBuilder.Pet;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Dyes;

/// <summary>A chubby can about one unit high, centred on its origin, that sprays along +z.</summary>
static class SprayCan
{
    const float Radius = 0.25f, LabelBottom = -0.42f, LabelTop = 0.16f, ClipLength = 3.4f;
    const float Start = AppearanceLayout.SprayStart, End = AppearanceLayout.SprayEnd;
    const int Sides = 28;

    /// <summary>The can of one dye, standing still with its emblem to the front.</summary>
    public static Figure Still(byte[] label)
    {
        var figure = new Figure();
        Add(figure, label).Rotation = Euler(0, -90, 0);
        return figure;
    }

    /// <summary>The can that pops up beside the pet, shakes, sprays its way over the pet's head and shrinks away.</summary>
    public static Figure Flying(byte[] label)
    {
        var figure = new Figure();
        var can = Add(figure, label);
        return figure.Clip(AppearanceLayout.CanClip, ClipLength, (pose, t) =>
        {
            var angle = Keys(t, (Start, 10), (0.95, -12), (1.3, 25), (2, 160), (2.35, 192), (End, 165));
            var shake = Hold(t, 0.15f, Start, 0.08f) * Wave(t, 0.15f);
            var size = Math.Max(Pop(t, 0, 0.25f) * Ramp(t, ClipLength, End + 0.2f), 0.001f);
            pose[can].Move(1.75f * Cos(angle), 1.1f + 1.4f * Sin(angle) + 0.14f * shake + 0.7f * Ramp(t, End, ClipLength), 0.6f)
                .Turn(14 + 50 * Sin(angle) + 9 * shake, -100 - angle * 160 / 180 - 360 * Ramp(t, End, ClipLength), 0)
                .Scale(0.85f * size)
                .Stretch(0.06f * shake + 0.02f * Hold(t, Start, End) * Wave(t, 0.1f));
        });
    }

    /// <summary>What goes round the can: the dye's colours and markings, with a drop of paint on each side.</summary>
    public static byte[] Label(PetDye dye) => Bitmaps.Paint(512, 192, uv =>
    {
        var (x, y) = ((uv.X * 2 % 1 - 0.5f) * MathF.PI * Radius, (0.5f - uv.Y) * (LabelTop - LabelBottom));
        var plate = new Vector2(x, y + 0.035f);
        var fromBulb = plate + new Vector2(0, 0.03f);
        var taper = MathF.Max(MathF.Abs(fromBulb.X) * 0.87f + fromBulb.Y * 0.5f - 0.075f, 0.037f - fromBulb.Y);
        var drop = MathF.Min(fromBulb.Length() - 0.075f, taper);
        var drips = 0.2f + 0.03f * Wave(uv.X, 0.1f) + 0.012f * Wave(uv.X, 0.25f);

        // The markings are borrowed from the back of the pet's head.
        var marked = dye.Pattern(PetBody.Head.Exit(V(0, 1.28f, 0), Unit(V(x * 3.4f, y * 3.4f, -0.62f))));
        return dye.Body.Mix(dye.PatternColor, marked)
            .Mix(dye.Fur, Inside(drips - y))
            .Mix("#FFFFFF", Inside(plate.Length() - 0.16f))
            .Mix(dye.Fur, Inside(drop - 0.012f))
            .Mix(dye.Body, Inside(drop + 0.004f));

        static float Inside(float distance) => Ramp(distance, 0.002f, -0.002f);
    });

    /// <summary>A white, lobed cloud for the spray to tint, a little shaded towards its rim.</summary>
    public static byte[] Puff() => Bitmaps.Paint(192, 192, uv =>
    {
        var p = uv * 2 - Vector2.One;
        var outside = Enumerable.Range(0, 6)
            .Select(i => Vector2.Distance(p, new Vector2(Sin(60 * i), Cos(60 * i)) * 0.52f) - Mix(0.33f, 0.46f, Hash(i)))
            .Append(p.Length() - 0.6f)
            .Min();
        return Tint.White.Darker(0.2f * Ramp(p.Length(), 0.35f, 1)).Alpha(Ramp(outside, 0.012f, -0.012f));
    });

    // The game finds the label as the can's third material.
    static Part Add(Figure figure, byte[] label)
    {
        var tin = Lathe(Sides, (0.24, 0.16), (0.23, 0.23), (0.19, 0.3), (0.13, 0.345), (0.07, 0.36), (0, 0.36))
            + Lathe(Sides, (0, -0.45), (0.24, -0.45))
            + Hoop(Radius - 0.01f, 0.036f, Sides).At(0, LabelBottom - 0.01f, 0)
            + Hoop(Radius - 0.01f, 0.032f, Sides).At(0, LabelTop + 0.01f, 0)
            + Hoop(0.085f, 0.024f, 16, 6).At(0, 0.36f, 0);
        var button = Cylinder(0.075f, 0.075f, 0.035f).At(0, 0.43f, 0).Mesh(200).Painted("#FF5C7C")
            + Tube(V(0, 0.45f, 0.04f), V(0, 0.45f, 0.1f), 0.03f).Painted("#FFFFFF");
        var can = figure.Child(AppearanceLayout.Can)
            .Add(tin.Painted("#E4E2F2"), new("Tin") { Gloss = 0.9f, Glow = 0.2f })
            .Add(button, Finish.Glossy)
            .Add(Lathe(Sides, (Radius, LabelBottom), (Radius, LabelTop)),
                new("Label") { Texture = label, Gloss = 0.4f, Glow = 0.3f });
        can.Child(AppearanceLayout.Nozzle, V(0, 0.45f, 0.14f));
        return can;
    }
}
