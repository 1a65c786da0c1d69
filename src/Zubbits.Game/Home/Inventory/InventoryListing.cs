namespace Norvell.Tivora.Zubbits;

/// <summary>What a tab of the inventory lists, and how much of it has been collected.</summary>
/// <param name="Awards">Those the child holds, the last of the catalogue first, and then the others.</param>
sealed record InventoryListing(IReadOnlyList<Award> Awards, int Collected, int Total)
{
    public static InventoryListing Of(InventoryItemType tab, AwardsManager catalogue, Func<Award, bool> holds)
    {
        List<Award> candidates = tab switch
        {
            InventoryItemType.Food => [.. catalogue.foods.Where(food => !food.ExcludeFromRewardPool || holds(food))],
            InventoryItemType.Wearable => [.. catalogue.wearables],
            InventoryItemType.Dye => [.. catalogue.dyes],
            _ => [.. catalogue.habitats.Where(habitat => habitat.Value >= 0)],
        };
        var held = candidates.FindAll(award => !award.ExcludeFromRewardPool && holds(award));
        var extras = candidates.Count(award => award.ExcludeFromRewardPool && holds(award));

        // The day and the night of one place count once.
        var pairs = candidates.OfType<Habitat>().Count(habitat => catalogue.GetReverseHabitat(habitat) != null) / 2;
        var collected = held.Where(award => !award.Legacy).DistinctBy(award => (award as Habitat)?.HabitatIndex ?? (object)award);

        return new(
            [.. Enumerable.Reverse(held), .. candidates.Except(held)],
            collected.Count(),
            candidates.Count(award => !award.Legacy) - pairs - extras);
    }
}
