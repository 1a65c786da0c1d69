/*
 * Writes the gift's models and pictures into the content folder, under paths from GiftboxLayout.
 * The box comes from Giftbox and the sheets from WrappingPaper, while the stage that lifts the
 * item, the sphere and the confetti are made here. ItemStage starts its movement at
 * GiftboxLayout.PopTime, the moment at which Giftbox throws off the lid, so the two clips fit only
 * while both read that constant.
 */
using Norvell.Tivora.Zubbits;
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Gifts;

/// <summary>The gift box and all that comes out of it but the item itself.</summary>
static class GiftRecipes
{
    public static readonly Recipe Recipe = new("gifts", content =>
    {
        Giftbox.Build().Save(content, GiftboxLayout.ModelPath);
        ItemStage().Save(content, GiftboxLayout.ItemPath);
        var sphere = new Figure();
        sphere.Add(Ball(0.5f), Finish.Glossy);
        sphere.Save(content, GiftboxLayout.SpherePath);

        // WriteAllBytes does not create folders, so this has to come first. The names are appended
        // to PaperFolder as they are, so that constant must end in a separator.
        Directory.CreateDirectory(Path.Combine(content, GiftboxLayout.PaperFolder));
        Write(GiftboxLayout.PaperFolder + "Parental", WrappingPaper.Parental());
        Write(GiftboxLayout.PaperFolder + "Consumable", WrappingPaper.Consumable());
        Write(GiftboxLayout.PaperFolder + "Durable", WrappingPaper.Durable());
        Write(GiftboxLayout.PaperFolder + "Streak", WrappingPaper.Streak());
        Write(GiftboxLayout.ConfettiPath,
            Bitmaps.Draw(32, 32, canvas => canvas.DrawRoundRect(8, 2, 16, 28, 4, 4, Bitmaps.Fill(Tint.White))));

        void Write(string path, byte[] png) => File.WriteAllBytes(Path.Combine(content, path + ".png"), png);
    });

    /// <summary>The node that carries an item up out of the box, and the sunburst behind it.</summary>
    static Figure ItemStage()
    {
        const float Length = 2.4f, Start = GiftboxLayout.PopTime;
        var figure = new Figure();
        var lift = figure.Child("lift");
        var attach = lift.Child("attach");
        var burst = new Finish("Rays") { Shader = "unlit", Transparent = true, DoubleSided = true, Texture = Sunburst() };
        var rays = lift.Child("rays", V(-0.08f, 0, -0.7f)).Add(Quad(3.1f, 3.1f), burst);
        return figure.Clip("rise", Length, (pose, t) =>
        {
            pose[lift].Move(0, 1.2f * Pop(t, Start, 0.95f) + 0.04f * Wave(t, 1.2f), 0);
            pose[attach].Scale(0.05f + 1.05f * Pop(t, Start, 0.9f) - 0.25f * Ramp(t, Length - 0.25f, Length))
                .Turn(0, 360 * Ramp(t, Start, 1) + 16 * Wave(t, 1.6f) * Hold(t, 0.9f, Length), 0);
            // The 0.001 keeps the scale off zero before the rays appear and after they fade.
            pose[rays].Scale(0.001f + Pop(t, 0.5f, 1) * (1 - Ramp(t, Length - 0.3f, Length))).Turn(0, 0, -28 * t);
        });
    }

    static byte[] Sunburst() => Bitmaps.Paint(384, 384, uv =>
    {
        var p = uv * 2 - Vector2.One;
        // The sine has twelve peaks around the circle, which gives twelve rays, and the narrow
        // ramp around zero turns each wave into a wedge with soft edges. Both fades end by radius
        // 1, so the picture's square border does not show.
        var ray = Ramp(MathF.Sin(12 * MathF.Atan2(p.Y, p.X)), -0.15f, 0.15f) * (1 - Ramp(p.Length(), 0.35f, 1));
        var glow = 1 - Ramp(p.Length(), 0.15f, 0.62f);
        return ((Tint)"#FFE566").Mix("#FFFDF0", glow).Alpha(MathF.Max(0.9f * ray, glow));
    });
}
