using Zubbits.ContentBuilder.Awards;
using Zubbits.ContentBuilder.Modelling;
using Zubbits.ContentBuilder.Pet;
using Zubbits.ContentBuilder.Sheets;

namespace Zubbits.ContentBuilder.Items;

/// <summary>The model of each food and wearable in the catalogue, and the recipes that write them and their thumbnails.</summary>
static class Shelf
{
    const float FoodSize = 0.6f, LooseSize = 0.9f, LargestEnlargement = 1.8f;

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

    public static IEnumerable<Recipe> Recipes =>
        [new("items/food", MakeFood), new("items/wearables", MakeWearables), new("items/thumbnails", MakeThumbnails)];

    public static IEnumerable<AwardEntry> Entries => [.. FoodAwards.All, .. WearableAwards.All];

    public static string ModelOf(AwardEntry item) => (string)item.Own["modelResourcePath"]!;

    /// <summary>The model that shows an item by itself.</summary>
    public static string LooseModelOf(AwardEntry item) => (string?)item.Own["spawnModelResourcePath"] ?? ModelOf(item);

    public static string BoneOf(AwardEntry wearable) => (string?)wearable.Own["socket"] switch
    {
        "Hat" => "zubbits_body_head3",
        "Eyes" => "zubbits_body_head2",
        _ => "zubbits_body_mid_lip_upper",
    };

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
            var worn = item.Changed(surface => surface.At(-pet[BoneOf(wearable)].World.Translation));
            foreach (var marker in item.Children)
                worn.Child(marker.Name);
            worn.Save(content, ModelOf(wearable));
            Centred(item, LooseSize).Save(content, LooseModelOf(wearable));
        }
    }

    static void MakeThumbnails(string content)
    {
        using var studio = new Studio();
        foreach (var item in Entries)
        {
            var shot = new Shot(224, 224) { Transparent = true, Yaw = -12, Pitch = 10 };
            using var picture = studio.Shoot(shot, Studio.Stage(LooseModelOf(item)));
            Studio.Save(picture, Path.Combine(content, item.ThumbnailPath + ".png"));
        }
    }

    static Figure Centred(Part item, float longestSide)
    {
        var points = item.Surfaces.SelectMany(entry => entry.Surface.Vertices).Select(vertex => vertex.Position).ToArray();
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var scale = longestSide / MathF.Max(max.X - min.X, MathF.Max(max.Y - min.Y, max.Z - min.Z));
        return item.Changed(surface => surface.At(-(min + max) / 2).Scaled(MathF.Min(scale, LargestEnlargement)));
    }
}
