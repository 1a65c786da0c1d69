using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Pet;

/// <summary>Eyeballs with their glints, lids and brows.</summary>
static class PetEyes
{
    public const float Height = 1.44f;

    /// <summary>How far above and below the line of sight the edges of the open lids are, in degrees.</summary>
    public const float UpperLidOpen = 52, LowerLidOpen = -88;

    public static void AddTo(PetSide side)
    {
        // The sockets face outwards and up; the irises are set back towards whoever stands in front.
        var ball = Lathe(32, [.. Enumerable.Range(0, 9).Select(i => 120 - 15 * i).Select(a => (Sin(a), Cos(a)))]).Turned(90, 0, 0)
            .Mapped(p => new Vector2(1 + p.X, 1 - p.Y) / 2)
            .Turned(5, -14 * side.Sign, 0).Painted("#FFFFFF", 0.1f, "#CFC4E6", 1);
        Surface Glint(float size, float up, float across) =>
            Lathe(16, (size, MathF.Sqrt(1 - size * size)), (0, 1)).Scaled(1.012f).Turned(90 - up, across - 14 * side.Sign, 0);

        side.Eye.Add(ball, PetFinishes.Eyes);
        side.Eye.Add(Glint(0.19f, 14, -17) + Glint(0.085f, -22, 17), PetFinishes.Glint);
        side.UpperLid.Add(Lid(1.07f, "#5A2C50", 9, UpperLidOpen), PetFinishes.Body);
        side.LowerLid.Add(Lid(1.05f, "#FFF0F0", 4, -LowerLidOpen).Scaled(1, -1, 1), PetFinishes.Body);

        var brow = Tube(t => side.Mirror(PetBody.OnFace(Mix(0.195f, 0.385f, t), 1.705f + 0.012f * Arc(t, 0, 1) - 0.035f * t * t)),
            t => Mix(0.034f, 0.022f, t), 6).Mapped(_ => new(0.5f, 0.8f));
        side.Brow.Add(brow.At(-side.Brow.World.Translation), PetFinishes.Hair);
    }

    /// <summary>Half a shell with a lash line along its edge, tipped back by an angle.</summary>
    static Surface Lid(float radius, Tint lashes, float lashWidth, float open)
    {
        float[] rows = [0, 0, lashWidth / 2, lashWidth, lashWidth + 1.5f, 25, 40, 55, 75, 100, 125, 150];
        var colouredLike = PetAtlas.Charts[0].Uv(PetBody.OnFace(0.2f, 1.4f));
        return Grid(16, rows.Length - 1, (u, v) =>
        {
            var (row, across) = ((int)MathF.Round(v * (rows.Length - 1)), Mix(-90, 90, u));
            var lift = rows[row] * (row < 5 ? 1 / MathF.Max(Cos(across), 0.85f) : 1);
            return V(Sin(across), Cos(across) * Sin(lift), Cos(across) * Cos(lift)) * (row == 0 ? 0.98f : radius);
        }).Select(v => v with
        {
            Normal = Unit(v.Position + Vector3.UnitZ * 1.2f),
            Color = (1 - v.Uv.Y) * (rows.Length - 1) < 3.5f ? lashes : Tint.White,
            Uv = colouredLike,
        }).Turned(-open, 0, 0);
    }
}
