/*
 * Holds the table of snacks and turns it into two things: the award entries for the catalogue, and
 * the tips that are written as files of their own. Both go through TipsOf, which names the tips,
 * so the paths in an entry and the names of the files agree. Whether a snack has a streak uuid
 * decides its rank and how many of it are given.
 */
using System.Text.Json.Nodes;
using Norvell.Tivora.Zubbits;

namespace Zubbits.ContentBuilder.Awards;

/// <summary>The pet's snacks, all of them kind to teeth, each with two tips.</summary>
static class FoodAwards
{
    /// <param name="StreakUuid">Set for the treats that only a brushing streak brings.</param>
    sealed record Snack(string Id, string Name, string Description, string[] Tips, string? StreakUuid = null);

    /// <summary>
    /// Ids have to be unique, since they name the tips and resources and, for the snacks without a
    /// uuid here, seed the derived one. The streak treats take their uuids by index, so a row can
    /// be moved freely, but its index in AwardUuids.StreakFoods has to stay with it.
    /// </summary>
    static readonly Snack[] Snacks =
    [
        new("Apple", "Crunchy Apple", "Red, round and ready to crunch.",
        [
            "A whole apple is kinder to your teeth than apple juice.",
            "Your front teeth are made for biting. Your back teeth are made for chewing!",
        ]),
        new("Carrot", "Snappy Carrot", "Snap, crunch, munch!",
        [
            "Chewing crunchy carrots makes more spit, and spit helps to protect your teeth.",
            "Carrot sticks are a tooth-friendly snack between meals.",
        ]),
        new("Cheese", "Cheeky Cheese", "Holes included.",
        [
            "Cheese is full of calcium, which helps to build strong teeth.",
            "A little cheese after a meal helps to calm the acid that bothers teeth.",
        ]),
        new("Broccoli", "Tiny Tree", "Broccoli, for a very small forest.",
        [
            "Broccoli has vitamin C, which helps to keep your gums healthy.",
            "Bits of food like to hide between teeth. Ask a grown-up to help you clean there.",
        ]),
        new("Milk", "Moo Milk", "Cool, creamy and fresh.",
        [
            "Plain milk and water are the best drinks for your teeth.",
            "After your bedtime brushing, drink only water, so your teeth stay clean all night.",
        ]),
        new("Banana", "Smiley Banana", "A snack shaped like a smile.",
        [
            "Soft food can stick in the dips of your back teeth. Brush their bumpy tops, too!",
            "Fresh fruit is kinder to your teeth than sticky dried fruit or sweets.",
        ]),
        new("Strawberry", "Merry Berry", "A strawberry with its seeds on show.",
        [
            "Your gums hold your teeth snugly. Brush gently where teeth and gums meet.",
            "Sweet things are best at mealtimes, so your teeth can rest in between.",
        ]),
        new("Watermelon", "Melon Moon", "A big, juicy slice for a super streak.",
        [
            "Watermelon is mostly water, and water helps to wash food off your teeth.",
            "Most children have twenty baby teeth. Every one of them needs a brush!",
        ], AwardUuids.StreakFoods[0]),
        new("Yogurt", "Swirly Yogurt", "A swirl with a blueberry on top.",
        [
            "Plain yogurt has calcium for your teeth and no added sugar.",
            "Fluoride toothpaste makes teeth stronger. A blob the size of a pea is enough.",
        ], AwardUuids.StreakFoods[1]),
        new("Sandwich", "Tower Sandwich", "Stacked as high as your streak.",
        [
            "Bread crumbs can cling to teeth. Two minutes of brushing sweeps them away.",
            "Every tooth has an outside, an inside and a biting side. Brush all three!",
        ], AwardUuids.StreakFoods[2]),
        new("Corn", "Golden Corn", "Rows and rows, just like teeth.",
        [
            "Corn can get stuck between teeth. A grown-up can get it out with floss.",
            "Enamel, the shiny coat on your teeth, is the hardest thing in your whole body.",
        ], AwardUuids.StreakFoods[3]),
        new("Egg", "Sunny Egg", "Sunny side up, like you.",
        [
            "Eggs have vitamin D, which helps your body use calcium for strong teeth.",
            "After brushing, spit but don't rinse. The toothpaste keeps working!",
        ], AwardUuids.StreakFoods[4]),
    ];

    /// <summary>
    /// An ordinary snack has rank 0 and comes 3 at a time; a streak treat has rank 1 and comes 10
    /// at a time. A null StreakUuid passes on as a null KnownAs, which makes the entry derive its
    /// uuid. The query is lazy and builds new entries each time it is run, so no JSON node is
    /// shared between two runs.
    /// </summary>
    public static IEnumerable<AwardEntry> All => Snacks.Select(snack =>
        new AwardEntry("food", snack.Id, snack.Name, snack.Description, "consumable-earned")
        {
            KnownAs = snack.StreakUuid,
            Rank = snack.StreakUuid is null ? 0 : 1,
            Consumable = true,
            InventoryAwarded = snack.StreakUuid is null ? 3 : 10,
            ThumbnailPath = $"Thumbnails/Food/{snack.Id}",
            Own =
            {
                ["modelResourcePath"] = $"Items/Food/{snack.Id}",
                ["tipPaths"] = new JsonArray([.. TipsOf(snack).Select(tip => JsonValue.Create($"Tips/{tip.Name}"))]),
            },
        });

    /// <summary>
    /// The tips of all the snacks in one flat sequence, for AwardCatalogue to write one file each.
    /// </summary>
    public static IEnumerable<(string Name, string Body)> Tips => Snacks.SelectMany(TipsOf);

    /// <summary>
    /// Numbers the tips from 1 within their snack, so those of Apple are Apple1 and Apple2. A name
    /// depends on the tip's position: swapping two tips swaps the texts behind their names, and one
    /// put in front renames those after it. The number of tips is free, as the entry's list of
    /// paths is made from the same sequence.
    /// </summary>
    static IEnumerable<(string Name, string Body)> TipsOf(Snack snack) =>
        snack.Tips.Select((body, index) => ($"{snack.Id}{index + 1}", body));
}
