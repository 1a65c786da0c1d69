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

    public OpenMouth(string content)
    {
        var model = new Model("Pet", File.ReadAllBytes(Path.Combine(content, Pet.PetModel.Path + ".glb")));
        pet = model.Instantiate();
        pet.Add(new ClipPlayer(model.Clips)).Scrub(LessonStageLayout.OpenMouthClip, 0);
        Head = pet.Require("zubbits_body_head1");
        Middle = Numbers.Aggregate(Vector3.Zero, (sum, number) => sum + Tooth(number).Position) / MouthLayout.TeethCount;
        Arches = [.. Numbers.Select(number => Tooth(number).Parent!).Distinct()];
        straight = Array.ConvertAll(Arches, arch =>
            (arch.LocalPosition, arch.LocalRotation, Vector3.UnitZ * arch.Children.Min(tooth => tooth.LocalPosition.Z)));
    }

    /// <summary>The two rows of teeth with their gums.</summary>
    public Node[] Arches { get; }

    public Node Head { get; }

    /// <summary>Among the teeth.</summary>
    public Vector3 Middle { get; }

    static IEnumerable<int> Numbers => Enumerable.Range(1, MouthLayout.TeethCount);

    /// <summary>Its +z faces the cheek and its +y is the biting side.</summary>
    public Node Tooth(int number) => pet.Require(MouthLayout.ToothName(number));

    public Vector3 PointOn(int tooth, SurfaceLocation surface) => Tooth(tooth).Require(surface.ToString()).Position;

    /// <summary>Turns each row about its own centre, the front teeth going towards +x, and keeps it clear of the lips.</summary>
    public void Twist(float degrees)
    {
        foreach (var (arch, (position, rotation, centre)) in Arches.Zip(straight))
        {
            var turned = rotation * Rotations.FromEuler(0, degrees * Math.Sign(arch.Up.Y), 0);
            arch.LocalRotation = turned;
            var shift = new Vector3(
                0.002f * degrees, 0.0018f * Math.Abs(degrees) * Math.Max(arch.Up.Y, 0), 0.0006f * Math.Abs(degrees));
            arch.LocalPosition = position + shift + Vector3.Transform(centre, rotation) - Vector3.Transform(centre, turned);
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
