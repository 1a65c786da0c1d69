/*
 * Defines contact sheets for looking over foods, wearables and badges. Each sheet pairs a name
 * with a function that takes a studio and yields captioned pictures. Alone shows items by
 * themselves, and Wearing puts them on a posed pet for the other model sheets. Both load models
 * from the paths that Shelf gives and saves to, so its recipes must have run first. Badges are
 * drawn from their SVG files and need no studio.
 */
using SkiaSharp;
using Svg.Skia;
using Zubbits.ContentBuilder.Awards;
using Zubbits.ContentBuilder.Pet;
using Zubbits.ContentBuilder.Sheets;
using Zubbits.Engine;
using Zubbits.Engine.Graphics;

namespace Zubbits.ContentBuilder.Items;

/// <summary>The contact sheets of the foods, wearables and badges.</summary>
static class ItemSheets
{
    /// <summary>
    /// Each pose is a clip frozen at a time in seconds.
    /// </summary>
    static readonly (string Clip, float Time)[] Poses =
        [("idleSadRoot", 0), ("MadReact", 0.7f), ("habitatChange", 1), ("eating", 0.5f), ("trick2", 1.55f), ("mouthOpen", 0)];

    /// <summary>
    /// The queries are lazy, so a picture is taken only when a sheet's result is read. In the
    /// outfits sheet the remainder cycles through the first three mouth items: the fourth pair of
    /// eyes gets the first one again. That needs three mouth items as soon as there are three pairs
    /// of eyes.
    /// </summary>
    public static IEnumerable<Sheet> All =>
    [
        Alone("items-food", FoodAwards.All),
        Alone("items-wearables", WearableAwards.All),
        new("items-worn", studio =>
            from item in WearableAwards.All
            from yaw in (int[])[0, 55, 150]
            select (item.Id, studio.Shoot(Portrait with { Yaw = yaw }, Wearing("idleNeutralRoot", 0, item)))),
        new("items-moving", studio =>
            from item in WearableAwards.All
            from pose in Poses
            select (pose.Clip, studio.Shoot(new(156, 180) { Yaw = 15 }, Wearing(pose.Clip, pose.Time, item)))),
        new("items-teeth", studio =>
            from item in InSocket("Mouth")
            from pitch in (int[])[0, 30, -30]
            let closeUp = new Shot(636, 380) { Target = new(0, 1.25f, 0.4f), Distance = 3.4f, Pitch = pitch, Yaw = pitch / 2f }
            select (item.Id, studio.Shoot(closeUp, Wearing("mouthOpen", 0, item)))),
        new("items-outfits", studio =>
            from hat in InSocket("Hat")
            from eyes in InSocket("Eyes").Index()
            let outfit = Wearing("idleNeutralRoot", 0, hat, eyes.Item, InSocket("Mouth")[eyes.Index % 3])
            select (eyes.Item.Id, studio.Shoot(Portrait with { Width = 236, Height = 246, Yaw = 20 }, outfit))),
        new("items-badges", _ =>
            AwardCatalogue.Entries.Where(entry => entry.Badge != null).Select(entry => (entry.Name, Badge(entry)))),
    ];

    static Shot Portrait => new(316, 330) { Target = new(0, 1.7f, 0), Distance = 6.2f, Pitch = 4 };

    /// <summary>
    /// An item without a socket gives null, which matches no name, and so is left out.
    /// </summary>
    static AwardEntry[] InSocket(string socket) => [.. WearableAwards.All.Where(item => (string?)item.Own["socket"] == socket)];

    static Sheet Alone(string name, IEnumerable<AwardEntry> items) => new(name, studio =>
        from item in items
        let path = Shelf.LooseModelOf(item)
        from yaw in (int[])[-12, 130]
        select ($"{item.Id}, {Assets.Require<Model>(path).TriangleCount} triangles",
            studio.Shoot(new(236, 236) { Yaw = yaw, Pitch = 10 }, Studio.Stage(path))));

    static Node Wearing(string clip, float seconds, params AwardEntry[] outfit)
    {
        var pet = Studio.Stage(PetModel.Path, clip, seconds);
        // Items are attached to the bones of the posed pet, so they follow whatever the clip does.
        foreach (var item in outfit)
            Assets.Require<Model>(Shelf.ModelOf(item)).Instantiate(pet.Find(Shelf.BoneOf(item)));
        // The marker node arrives with an item, so it can only be looked for after dressing.
        // Scaling the crest to almost nothing hides it.
        if (pet.Find(Fitting.HidesCrest) != null)
            pet.Find("zubbits_hair_top")!.LocalScale = new(0.001f);
        return pet;
    }

    static SKImage Badge(AwardEntry entry)
    {
        // The entry must have a badge with a file behind it, as neither null is handled here. The
        // sheet filters out entries without one.
        using var svg = SKSvg.CreateFromStream(new MemoryStream(Assets.ReadFile($"Badges/Other/{entry.Badge}@2x.svg")!));
        return SKImage.FromPicture(svg.Picture, new(256, 256));
    }
}
