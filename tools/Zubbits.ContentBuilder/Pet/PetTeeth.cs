using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Pet;

/// <summary>Two arches of ten milk teeth in their gums, with the places where germs sit, and the tongue.</summary>
static class PetTeeth
{
    public const string Upper = "zubbits_body_Teeth_Upper", Lower = "zubbits_body_Teeth_Lower", Tongue = "zubbits_body_tongue";

    /// <summary>The size of the lower arch until the mouth gapes; any bigger, it would not fit in the chin.</summary>
    public const float Tucked = 0.6f;

    /// <summary>
    /// How far the two front teeth stand out in a smile; in one row, those at its corners would look like fangs.
    /// </summary>
    public const float FrontLead = 0.066f;

    public static readonly string[] Front = ["tooth_05", "tooth_06"];

    const float Height = 0.115f, ArchWidth = 0.41f, ArchDepth = 0.47f;

    /// <summary>
    /// From the middle of the mouth backwards: the angle round the arch, half the width and half the thickness.
    /// </summary>
    static readonly (float Angle, float Width, float Thickness)[] Kinds =
        [(9.6f, 0.07f, 0.036f), (28, 0.066f, 0.037f), (45.3f, 0.064f, 0.044f), (62.7f, 0.067f, 0.06f), (81, 0.072f, 0.066f)];

    public static void AddTo(PetRig rig)
    {
        var (crowns, gums) = (Kinds.Select((_, kind) => Crown(kind)).ToArray(), Gums());
        var upper = rig.Skull.Bone(Upper, V(0, 1.21f, 0.575f));
        var lower = rig.Jaw.Bone(Lower, V(0, 0.815f, 0.38f));

        // The upper arch is the lower one upside down, so the numbers run round the mouth in one ring.
        upper.Rotation = Euler(24, 0, 180);
        (lower.Rotation, lower.Scale) = (Euler(4, 0, 0), new(Tucked));
        foreach (var (arch, first) in new[] { (upper, 1), (lower, 11) })
        {
            arch.Add(gums, PetFinishes.Gums);
            for (var i = 0; i < 10; i++)
            {
                var (kind, sign) = i < 5 ? (4 - i, 1) : (i - 5, -1);
                var tooth = arch.Child($"tooth_{first + i:00}", OnArch(sign * Kinds[kind].Angle))
                    .Add(crowns[kind], PetFinishes.Teeth);
                tooth.Rotation = Euler(kind < 3 ? 7 : 0, sign * (Kinds[kind].Angle + 2), 0);
                AddSpawnPoints(tooth, Kinds[kind].Width, Kinds[kind].Thickness);
            }
        }

        foreach (var tooth in Front)
            upper[tooth].Position += V(0, FrontLead, 0);
        AddTongue(rig);
    }

    static void AddTongue(PetRig rig)
    {
        var tongue = Ellipsoid(0.14f, 0.075f, 0.25f).At(0.075f, 0, 0.22f).Mirrored(0.03f)
            .Blend(Ellipsoid(0.2f, 0.09f, 0.2f).At(0, -0.03f, 0), 0.08f);
        rig.Jaw.Bone(Tongue, V(0, 0.915f, 0.13f)).Add(tongue.Mesh(500, 64).Painted(p =>
            ((Tint)"#D04870").Mix("#FF7C98", Ramp(p.Z, -0.2f, 0.15f))
                .Darker(0.1f * Ramp(MathF.Abs(p.X), 0.06f, 0) * Ramp(p.Z, 0.45f, 0.3f))),
            PetFinishes.Gums);
    }

    static Vector3 OnArch(float angle) => V(ArchWidth * Sin(angle), 0, ArchDepth * (Cos(angle) - 1));

    /// <summary>A tooth standing on the origin with its outer surface towards +z.</summary>
    static Surface Crown(int kind)
    {
        var (_, width, thickness) = Kinds[kind];
        var crown = Box(width, Height / 2 + 0.04f, thickness, kind < 3 ? 0.034f : 0.042f).At(0, Height / 2 - 0.04f, 0);
        crown = kind < 3
            ? crown.Blend(Ellipsoid(width * 0.8f, 0.07f, 0.04f).At(0, 0, -0.025f), 0.02f)
            : crown.Carve(Ellipsoid(0.035f, 0.02f, 0.03f).At(0, Height + 0.012f, 0), 0.025f);
        var showing = crown.Mesh(260, 40).Where(p => p.Y > (kind == 0 ? -0.07f : -0.035f));
        return showing.Painted("#EBDDE6", -0.01f, "#FFFFFF", 0.07f).Select(v =>
        {
            var (top, outside) = (Ramp(v.Position.Y, Height - 0.03f, Height - 0.012f), Ramp(v.Position.Z, -0.012f, 0.012f));

            // Dirt gathers towards the gum, and spares the tips that show in a smile.
            // A shade on the flanks tells one white tooth from the next.
            var dirt = Mix(0.95f, 0.7f, Ramp(v.Position.Y, 0, Height));
            var outerDirt = kind < 3 ? Mix(1, 0.25f, Ramp(v.Position.Y, 0.02f, Height - 0.015f)) : dirt;
            var topDirt = kind < 3 ? dirt * Mix(1, 0.35f, outside) : dirt;
            return v with
            {
                Zones = V((1 - top) * outside * outerDirt, top * topDirt, (1 - top) * (1 - outside) * dirt),
                Color = v.Color.Darker(0.13f * Ramp(MathF.Abs(v.Position.X), width * 0.72f, width * 1.05f)),
            };
        });
    }

    static Surface Gums()
    {
        var ridge = Union(5, kind => Ellipsoid(Kinds[kind].Width + 0.022f, 0.055f, Kinds[kind].Thickness + 0.03f)
            .Turned(0, Kinds[kind].Angle, 0).At(OnArch(Kinds[kind].Angle) - V(0, 0.032f, 0.004f)), 0.025f).Mirrored(0.025f);

        // The bank under the ridge deepens towards the throat, to meet the lining when the arch tips open.
        Vector3 Foot(float angle) => OnArch(angle) * V(0.88f, 1, 1) - V(0, 0.05f + angle / 1500, 0.05f);
        var bank = Union(10, i => Capsule(Foot(10 * i), Foot(10 * i + 10), 0.04f + 0.006f * i, 0.046f + 0.006f * i)).Mirrored();
        return ridge.Blend(bank, 0.05f).Mesh(1400, 110)
            .Painted(p => ((Tint)"#FF94AA").Mix("#B83A62", Ramp(ridge.Distance(p), -0.01f, 0.13f)));
    }

    /// <summary>One for each surface location, facing away from the tooth.</summary>
    static void AddSpawnPoints(Part tooth, float width, float thickness)
    {
        var points = tooth.Child("SpawnPoints");
        void Add(string location, Vector3 position, Vector3 facing) =>
            points.Child(location, position).Rotation = Swing(Vector3.UnitZ, facing);
        Add("Outside", V(0, 0.07f, thickness), Vector3.UnitZ);
        Add("Top", V(0, Height, 0), Vector3.UnitY);
        Add("Inside", V(0, 0.075f, -thickness - 0.01f), -Vector3.UnitZ);
        Add("OutSideGumline", V(0, 0.025f, thickness + 0.01f), Vector3.UnitZ);
        Add("InsideGumLine", V(0, 0.03f, -thickness - 0.025f), -Vector3.UnitZ);
        Add("OutsideBetween", V(width, 0.06f, thickness * 0.8f), Vector3.UnitZ);
        Add("InsideBetween", V(width * 0.85f, 0.065f, -thickness), -Vector3.UnitZ);
    }
}
