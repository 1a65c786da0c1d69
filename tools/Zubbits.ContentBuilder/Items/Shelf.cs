/*
 * Turns the catalogue's foods and wearables into model files and thumbnails. An entry's id picks
 * its builder from a table, and the entry's own data gives the paths. Foods are saved once,
 * centred and scaled. Wearables are saved twice: relative to their bone for wearing, and centred
 * for showing alone. The thumbnails are then shot from the saved models, so that recipe depends on
 * the other two.
 */
using Norvell.Tivora.Zubbits;
using SkiaSharp;
using Zubbits.ContentBuilder.Awards;
using Zubbits.ContentBuilder.Modelling;
using Zubbits.ContentBuilder.Pet;
using Zubbits.ContentBuilder.Sheets;

namespace Zubbits.ContentBuilder.Items;

/// <summary>The model of each food and wearable in the catalogue, and the recipes that write them and their thumbnails.</summary>
static class Shelf
{
    /// <summary>
    /// The sizes are lengths of the longest side after scaling.
    /// </summary>
    const float FoodSize = 0.6f, LooseSize = 0.9f, LargestEnlargement = 1.8f;

    /// <summary>
    /// The keys must equal the catalogue ids, since a missing one throws when its model is made.
    /// The values are methods, so nothing is built until a recipe asks for it.
    /// </summary>
    static readonly Dictionary<string, Func<Part>> models = new()
    {
        ["Apple"] = Fruit.Apple,
        ["Banana"] = Fruit.Banana,
        ["Strawberry"] = Fruit.Strawberry,
        ["Watermelon"] = Fruit.Watermelon,
        ["Carrot"] = Vegetables.Carrot,
        ["Broccoli"] = Vegetables.Broccoli,
        ["Corn"] = Vegetables.Corn,
        ["Cheese"] = Pantry.Cheese,
        ["Milk"] = Pantry.Milk,
        ["Yogurt"] = Pantry.Yogurt,
        ["Sandwich"] = Pantry.Sandwich,
        ["Egg"] = Pantry.Egg,

        ["BunnyEars"] = Ears.Bunny,
        ["KittenEars"] = Ears.Kitten,
        ["BearEars"] = Ears.Bear,
        ["MouseEars"] = Ears.Mouse,
        ["PartyHat"] = Hats.Party,
        ["PirateHat"] = Hats.Pirate,
        ["WizardHat"] = Hats.Wizard,
        ["Crown"] = Hats.Crown,
        ["FlowerCrown"] = Hats.Flowers,
        ["KnightHelmet"] = Helmets.Knight,
        ["PilotCap"] = Helmets.Pilot,
        ["Glasses"] = Eyewear.Glasses,
        ["StarShades"] = Eyewear.Stars,
        ["HeartShades"] = Eyewear.Hearts,
        ["HeroMask"] = Eyewear.Mask,
        ["Moustache"] = Noses.Moustache,
        ["Whiskers"] = Noses.Whiskers,
        ["ClownNose"] = Noses.Clown,
    };

    /// <summary>Wearables that would look thin from straight ahead are turned when shown by themselves.</summary>
    static readonly Dictionary<string, Quaternion> displayTurns = new()
    {
        ["FlowerCrown"] = Sculpt.Euler(42, 0, 0),
        ["PilotCap"] = Sculpt.Euler(18, -10, 0),
        ["KnightHelmet"] = Sculpt.Euler(8, -14, 0),
        ["WizardHat"] = Sculpt.Euler(14, 0, 0),
        ["PirateHat"] = Sculpt.Euler(10, 0, 8),
        ["Moustache"] = Sculpt.Euler(0, 0, 18),
        ["Whiskers"] = Sculpt.Euler(0, 0, 18),
    };

    /// <summary>
    /// Thumbnails stand last because they photograph what the first two write.
    /// </summary>
    public static IEnumerable<Recipe> Recipes =>
        [new("items/food", MakeFood), new("items/wearables", MakeWearables), new("items/thumbnails", MakeThumbnails)];

    public static IEnumerable<AwardEntry> Entries => [.. FoodAwards.All, .. WearableAwards.All];

    public static string ModelOf(AwardEntry item) => (string)item.Own["modelResourcePath"]!;

    /// <summary>The model that shows an item by itself.</summary>
    public static string LooseModelOf(AwardEntry item) => (string?)item.Own["spawnModelResourcePath"] ?? ModelOf(item);

    /// <summary>
    /// The socket must be spelled exactly like a member of WearableSocket, or Parse throws.
    /// </summary>
    public static string BoneOf(AwardEntry wearable) =>
        ZubbitAppearance.attachPointDefs[Enum.Parse<WearableSocket>((string)wearable.Own["socket"]!)];

    static void MakeFood(string content)
    {
        foreach (var food in FoodAwards.All)
            Centred(models[food.Id](), FoodSize).Save(content, ModelOf(food));
    }

    static void MakeWearables(string content)
    {
        var pet = new PetRig().Figure;
        foreach (var wearable in WearableAwards.All)
        {
            var item = models[wearable.Id]();
            // Wearables are modelled in place on the pet, but are attached to a bone. Taking off
            // the bone's position cancels that: with a bone at height 2, a point modelled at 2.3
            // is saved at 0.3 and lands at 2.3 again when worn.
            var worn = item.Changed(surface => surface.At(-pet[BoneOf(wearable)].World.Translation));
            // Markers are carried over as empty nodes, by name alone, so that code can find them
            // on a dressed pet.
            foreach (var marker in item.Children)
                worn.Child(marker.Name);
            worn.Save(content, ModelOf(wearable));
            // Identity has to be given, as the default quaternion is all zeros and no rotation.
            var shown = item.Changed(surface => surface.Turned(displayTurns.GetValueOrDefault(wearable.Id, Quaternion.Identity)));
            // This needs a spawnModelResourcePath on the wearable. Without one LooseModelOf falls
            // back to ModelOf, and the save would replace the worn model written just above.
            Centred(shown, LooseSize).Save(content, LooseModelOf(wearable));
        }
    }

    static void MakeThumbnails(string content)
    {
        using var studio = new Studio();
        foreach (var item in Entries)
        {
            // The background must be transparent, because the drop shadow is cast from the
            // picture's alpha.
            var shot = new Shot(256, 256) { Transparent = true, Yaw = -5, Pitch = 8 };
            using var picture = studio.Shoot(shot, Studio.Stage(LooseModelOf(item)));
            using var thumbnail = Shadowed(picture);
            Studio.Save(thumbnail, Path.Combine(content, item.ThumbnailPath + ".png"));
        }
    }

    /// <summary>A soft shadow keeps the white things from melting into a cream card.</summary>
    static SKImage Shadowed(SKImage picture)
    {
        using var surface = SKSurface.Create(picture.Info);
        using var shadow = SKImageFilter.CreateDropShadow(0, 3, 3, 3, (Tint)"#3A2A5C70");
        using var paint = new SKPaint { ImageFilter = shadow };
        surface.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, paint);
        // The snapshot remains usable after the surface is disposed, and the caller disposes of
        // it.
        return surface.Snapshot();
    }

    /// <summary>
    /// Moves the middle of the bounding box to the origin and scales the longest side to the given
    /// length, up to the largest enlargement. A longest side of 2 shrinks by 0.3 to reach 0.6, but
    /// one of 0.3 that should become 0.9 grows only 1.8 times, to 0.54. An item without vertices
    /// throws in Aggregate.
    /// </summary>
    static Figure Centred(Part item, float longestSide)
    {
        var points = item.Surfaces.SelectMany(entry => entry.Surface.Vertices).Select(vertex => vertex.Position).ToArray();
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var scale = longestSide / MathF.Max(max.X - min.X, MathF.Max(max.Y - min.Y, max.Z - min.Z));
        // Centring comes first, as scaling about the origin then leaves the centre where it is.
        return item.Changed(surface => surface.At(-(min + max) / 2).Scaled(MathF.Min(scale, LargestEnlargement)));
    }
}
