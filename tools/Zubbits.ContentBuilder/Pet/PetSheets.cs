/*
 * Lists the sheets on which the pet can be checked by eye: all sides, its clips, a row of
 * expressions and close-ups of the mouth. The sheets stage the saved model by its path, so the
 * pet's recipe has to run first. Each picture stages its own pet.
 */
using Zubbits.ContentBuilder.Sheets;
using Zubbits.Engine;
using Zubbits.Engine.Graphics;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Pet;

/// <summary>The pet's contact sheets.</summary>
static class PetSheets
{
    static readonly (string Clip, float Time)[] Expressions =
    [
        ("idleNeutralRoot", 0), ("idleWave", 0.8f), ("idleHum", 2), ("idleSadRoot", 0), ("idleSleeping", 0.5f),
        ("MadReact", 0.7f), ("habitatChange", 1), ("trick2", 1.55f), ("trick4", 4.7f), ("parrotListenStart", 0),
    ];

    static readonly (float Yaw, float Pitch, float Distance)[] MouthViews =
        [(0, 2, 5), (-32, 0, 2.8f), (0, 42, 2.8f), (0, -38, 2.8f), (30, 25, 2.8f), (70, 0, 6)];

    /// <summary>
    /// Distance, yaw and pitch come from each entry of MouthViews, through a copy that leaves this
    /// shot as it is.
    /// </summary>
    static readonly Shot CloseUp = new(636, 520) { Target = V(0, 1.25f, 0.4f), FieldOfView = 24 };

    public static IEnumerable<Sheet> All =>
    [
        ModelSheets.Sides("pet-sides", PetModel.Path),
        ModelSheets.Strips("pet-clips", PetModel.Path),
        new("pet-faces", studio => Expressions.Select(pose => (pose.Clip, studio.Shoot(
            new(380, 420) { Target = V(0, 1.1f, 0), Distance = 7.4f, Pitch = 4 },
            Studio.Stage(PetModel.Path, pose.Clip, pose.Time))))),
        new("pet-mouth", studio => MouthViews.Select(view => ($"{view}", studio.Shoot(
            CloseUp with { Distance = view.Distance, Yaw = view.Yaw, Pitch = view.Pitch }, HalfBrushed())))),
    ];

    /// <summary>
    /// Teeth 1 to 10 run round the upper arch and 11 to 20 round the lower, so 6 to 15 are both
    /// arches on the pet's left. Their zones go from 1 to 0 and the other half stays clean for
    /// comparison.
    /// </summary>
    static Node HalfBrushed()
    {
        var pet = Studio.Stage(PetModel.Path, "mouthOpen");
        foreach (var number in Enumerable.Range(6, 10))
        {
            foreach (var zone in PetFinishes.Zones)
                pet.Find($"tooth_{number:00}")!.GetAllInChildren<MeshRenderer>().First().Material.SetFloat(zone, 0);
        }

        return pet;
    }
}
