/*
 * Assembles the BrushingEventHandler of a pet. Build looks up the tooth nodes by name, AddTooth
 * gives each its spawn points and refuge, and Germ describes how a germ is made, for templates
 * that are copied at each spawn. The pet's tree must hold every tooth name, each with a
 * SpawnPoints child.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Brings the teeth of the pet's model to life, and holds the germs that can appear on them.</summary>
static class MouthLayout
{
    public const int TeethCount = 20;
    public const string BossPath = "Models/Germs/King";

    public static readonly string[] GermPaths = ["Models/Germs/Sprout", "Models/Germs/Burr", "Models/Germs/Bean"];

    const string RefugeName = "Refuge";
    const float GermSize = 0.08f, BossSize = 0.14f;

    /// <summary>
    /// Padded to two digits: 1 gives tooth_01 and 20 gives tooth_20.
    /// </summary>
    public static string ToothName(int number) => FormattableString.Invariant($"tooth_{number:00}");

    public static BrushingEventHandler Build(Node pet) => new()
    {
        teethList = [.. Enumerable.Range(1, TeethCount).Select(number => AddTooth(pet.Require(ToothName(number))))],
        bacteriaList = [.. GermPaths.Select(path => Germ(path, GermSize))],
        bacteriaBoss = Germ(BossPath, BossSize),
    };

    static Tooth AddTooth(Node tooth)
    {
        var points = tooth.Require("SpawnPoints");
        // A point's node name is its location, so a name that is no SurfaceLocation makes
        // Enum.Parse throw.
        foreach (var point in points.Children)
            point.Add(new BacteriaSpawnPoint { Location = Enum.Parse<SurfaceLocation>(point.Name) });
        // Teeth under one parent share a refuge, as RefugeOf reuses the one it finds.
        return tooth.Add(new Tooth { toothSpawnPoints = points, Refuge = RefugeOf(tooth.Parent!) });
    }

    /// <summary>Above the middle of a row of teeth, where a germ hides neither them nor the brush.</summary>
    static Node RefugeOf(Node row) =>
        row.Find(RefugeName) ?? row.AddChild(new Node(RefugeName) { LocalPosition = new(0, 0.25f, -0.4f) });

    static Template Germ(string path, float size) => new(() =>
    {
        var model = Assets.Require<Model>(path);
        var germ = model.Instantiate();
        // Switched off below; Tooth.SpawnBacteria turns it on in a queued callback.
        var skin = germ.GetInChildren<MeshRenderer>(includeInactive: true)!;
        (germ.LocalScale, skin.Enabled) = (new(size), false);

        // The fidget has to last until KillBacteria plays another clip, so it alone is made to
        // loop.
        var states = model.Clips.Select(clip => new AnimatorState(clip.Name, clip.Name == "fidget01" ? clip.Looping() : clip));
        return germ.With(
            new Animator(new AnimatorLayer([new("Default"), .. states])),
            new Bacteria { bacteriaSM = skin, Radius = 0.8f });
    });
}
