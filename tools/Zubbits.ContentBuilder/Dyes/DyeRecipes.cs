/*
 * Turns the dyes in DyeAwards.All into textures, cans and thumbnails. MakeSets paints the files of
 * a dye from its look and saves the can; MakeThumbnails and Sheets then load those files back and
 * photograph the pet beside the can. Paths come from the award entries, relative to the content
 * folder and without an extension.
 */
using Norvell.Tivora.Zubbits;
using SkiaSharp;
using Zubbits.ContentBuilder.Awards;
using Zubbits.ContentBuilder.Modelling;
using Zubbits.ContentBuilder.Pet;
using Zubbits.ContentBuilder.Sheets;
using Zubbits.Engine;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Dyes;

/// <summary>Makes each dye's texture set, can and thumbnail, and the can that sprays them all.</summary>
static class DyeRecipes
{
    const string Pose = "idleNeutralRoot";

    /// <summary>
    /// The sets must come before the thumbnails, which load the texture sets and cans that MakeSets
    /// writes.
    /// </summary>
    public static IEnumerable<Recipe> All =>
    [
        new("models/spraycan", MakeSprayCan),
        new("dyes/sets", MakeSets),
        new("dyes/thumbnails", MakeThumbnails),
    ];

    /// <summary>
    /// Gives two pictures per dye, one from near the front and one turned to 150 to show the other
    /// side.
    /// </summary>
    public static IEnumerable<Sheet> Sheets =>
    [
        new("dyes", studio =>
            from dye in DyeAwards.All
            from yaw in (float[])[-12, 150]
            select (dye.Id, studio.Shoot(new(236, 250) { Yaw = yaw }, Dyed(dye), CanBeside(dye)))),
    ];

    static string SetPath(AwardEntry dye) => (string)dye.Own["textureSetResourcePath"]!;

    static string CanPath(AwardEntry dye) => (string)dye.Own["modelResourcePath"]!;

    static void MakeSprayCan(string content)
    {
        SprayCan.Flying(SprayCan.Label(PetDye.Default)).Save(content, AppearanceLayout.CanPath);
        SavePng(content, AppearanceLayout.PuffPath, SprayCan.Puff());
    }

    static void MakeSets(string content)
    {
        foreach (var dye in DyeAwards.All)
        {
            var (look, path) = (DyeLooks.Of(dye.Id), SetPath(dye));
            var label = SprayCan.Label(look);
            // Each value that Save returns is a path, so the set refers to its pictures and does
            // not contain them.
            var set = new Dictionary<string, object?>
            {
                ["body"] = Save("Body", look.BodyTexture()),
                ["fur"] = Save("Fur", look.FurTexture()),
                ["eyes"] = Save("Eyes", look.EyeTexture()),
                ["sprayCan"] = Save("Can", label),
                ["sprayColor"] = Hex(look.Body.Lighter(0.1f)),
                ["sprayColor2"] = Hex(Accent(look)),
            };
            // Has to follow the pictures: saving them creates the folder named by the path, and
            // with it the parent folder in which this file goes.
            File.WriteAllText(Path.Combine(content, path + ".json"), Json.Write(set, indented: true) + "\n");
            SprayCan.Still(label).Save(content, CanPath(dye));

            string Save(string name, byte[] png) => SavePng(content, $"{path}/{name}", png);
        }

        // The mask drops the alpha byte and X6 keeps leading zeros, so an opaque 0xFF0FA39B
        // becomes #0FA39B.
        static string Hex(Tint tint) => $"#{(uint)(SKColor)tint & 0xFFFFFF:X6}";
    }

    /// <summary>
    /// Creates the folder if needed, overwrites an older picture and returns the path as it came,
    /// without ".png", ready for the set.
    /// </summary>
    static string SavePng(string content, string path, byte[] png)
    {
        var file = new FileInfo(Path.Combine(content, path + ".png"));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, png);
        return path;
    }

    /// <summary>Dark paint would look like smoke, so a paler shade of the body stands in for it.</summary>
    static Tint Accent(PetDye look) =>
        look.PatternColor.Rgb.Length() < 0.6f ? look.Body.Lighter(0.6f) : look.PatternColor.Lighter(0.3f);

    static void MakeThumbnails(string content)
    {
        using var studio = new Studio();
        foreach (var dye in DyeAwards.All)
        {
            // Uses the first yaw of the sheet, so both show the same view, but on a transparent
            // ground.
            using var picture = studio.Shoot(new(256, 256) { Transparent = true, Yaw = -12 }, Dyed(dye), CanBeside(dye));
            Studio.Save(picture, Path.Combine(content, dye.ThumbnailPath + ".png"));
        }
    }

    /// <summary>
    /// Stages a pet in the neutral pose and swaps in the dye's textures by material name, so the
    /// names in PetFinishes must match those in the saved model.
    /// </summary>
    static Node Dyed(AwardEntry dye)
    {
        var (pet, set) = (Studio.Stage(PetModel.Path, Pose), Assets.Require<ZubbitTextureSet>(SetPath(dye)));
        ConfigNamedMaterial.ConfigMaterial(pet, PetFinishes.Body.Name, set.BodyTexture);
        ConfigNamedMaterial.ConfigMaterial(pet, PetFinishes.Hair.Name, set.FurTexture);
        ConfigNamedMaterial.ConfigMaterial(pet, PetFinishes.Eyes.Name, set.EyeTexture);
        return pet;
    }

    /// <summary>
    /// The can's origin is at its centre, so it is raised by 0.56 to bring its base, about half a
    /// unit lower, close to the ground.
    /// </summary>
    static Node CanBeside(AwardEntry dye)
    {
        var can = Studio.Stage(CanPath(dye));
        (can.LocalPosition, can.LocalEuler, can.LocalScale) = (V(-0.88f, 0.56f, 0.8f), V(0, -10, 8), new(1.1f));
        return can;
    }
}
