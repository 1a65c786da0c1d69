using Norvell.Tivora.Zubbits;
using Zubbits.Engine;
using Zubbits.Engine.Animation;
using Zubbits.Engine.Graphics;

namespace Zubbits.ContentBuilder.Lessons;

/// <summary>The pet as it was last built, holding its mouth open, to take measurements from.</summary>
sealed class OpenMouth
{
    readonly Node pet;
    readonly (Vector3 Position, Quaternion Rotation, Vector3 Centre)[] straight;
    readonly Quaternion[] upright;

    public OpenMouth(string content)
    {
        var model = new Model("Pet", File.ReadAllBytes(Path.Combine(content, Pet.PetModel.Path + ".glb")));
        pet = model.Instantiate();
        pet.Add(new ClipPlayer(model.Clips)).Scrub(LessonStageLayout.OpenMouthClip, 0);
        Head = pet.Require("zubbits_body_head1");
        Middle = Numbers.Aggregate(Vector3.Zero, (sum, number) => sum + Tooth(number).Position) / MouthLayout.TeethCount;
        Arches = [.. Numbers.Select(number => Tooth(number).Parent!).Distinct()];
        Teeth = [.. Numbers.Select(Tooth)];
        upright = Array.ConvertAll(Teeth, tooth => tooth.LocalRotation);
        straight = Array.ConvertAll(Arches, arch =>
            (arch.LocalPosition, arch.LocalRotation, Vector3.UnitZ * arch.Children.Min(tooth => tooth.LocalPosition.Z)));
    }

    /// <summary>The two rows of teeth with their gums.</summary>
    public Node[] Arches { get; }

    public Node[] Teeth { get; }
    public Node Head { get; }

    /// <summary>Among the teeth.</summary>
    public Vector3 Middle { get; }

    static IEnumerable<int> Numbers => Enumerable.Range(1, MouthLayout.TeethCount);

    /// <summary>Its +z faces the cheek and its +y is the biting side.</summary>
    public Node Tooth(int number) => pet.Require(MouthLayout.ToothName(number));

    public Vector3 PointOn(int tooth, SurfaceLocation surface) => Tooth(tooth).Require(surface.ToString()).Position;

    /// <summary>Poses the teeth, by angles in degrees.</summary>
    /// <param name="twist">Turns each row about its own centre, the front teeth going towards +x, and clear of the lips.</param>
    /// <param name="splay">
    /// Leans the lower teeth outwards or, when negative, the upper ones. Their row tips forwards, and the other makes way.
    /// </param>
    public void Arrange(float twist, float splay)
    {
        float SplayOf(Node arch) => Math.Max(splay * Math.Sign(arch.Up.Y), 0);
        foreach (var (tooth, rotation) in Teeth.Zip(upright))
            tooth.LocalRotation = rotation * Rotations.FromEuler(SplayOf(tooth.Parent!), 0, 0);
        foreach (var (arch, (position, rotation, centre)) in Arches.Zip(straight))
        {
            var turned = rotation * Rotations.FromEuler(0, twist * Math.Sign(arch.Up.Y), 0);
            var shift =
                new Vector3(0.002f * twist, 0.0018f * Math.Abs(twist) * Math.Max(arch.Up.Y, 0), 0.0006f * Math.Abs(twist));
            var sink = Vector3.Transform(Vector3.UnitY, rotation) * 0.0025f * (Math.Abs(splay) - SplayOf(arch));
            arch.LocalPosition =
                position + shift - sink + Vector3.Transform(centre, rotation) - Vector3.Transform(centre, turned);
            arch.LocalRotation = turned * Rotations.FromEuler(SplayOf(arch) / 2, 0, 0);
        }
    }

    /// <summary>The numbers of a quarter's teeth, from the front one back.</summary>
    /// <param name="side">-1 for the left of the picture, and so the child's left, or 1.</param>
    public int[] Quarter(bool upper, int side) =>
    [
        .. Numbers.Where(number => Tooth(number).Up.Y < 0 == upper && Tooth(number).Position.X * side > 0)
            .OrderByDescending(number => Tooth(number).Position.Z),
    ];
}
