namespace Norvell.Tivora.Zubbits;

sealed partial class InventoryDisplayController
{
    /// <summary>Makes an empty slot.</summary>
    public required Func<InventoryContent> SlotTemplate { get; init; }

    public required UiNode InventoryContainer { get; init; }
    public required Label CollectedValueLabel { get; init; }
    public required PictureMaterial materialForAwardsInventoryItems { get; init; }

    /// <summary>A slot keeps its place here for as long as its tab stays open.</summary>
    public List<InventoryContent> InventoryList { get; } = [];

    /// <param name="item">An award being handed over, whose slot is marked if it is new.</param>
    public void RefreshDisplayedItems(Award? item)
    {
        var listing = InventoryListing.Of(CurrentTab, Catalogue, award => Inventory.GetItemForAward(award) != null);
        CollectedValueLabel.Text = FormattableString.Invariant($"{listing.Collected} / {listing.Total}");

        var unplaced = listing.Awards.ToList();
        foreach (var slot in InventoryList.ToArray())
        {
            if (unplaced.Find(award => award.Name == slot.Node.Name) is { } award)
            {
                unplaced.Remove(award);
                slot.Init(Inventory.GetItemForAward(award) ?? Unearned(award), slot.OwnsItem);
                slot.Node.Active = IsListed(award);
            }
            else
            {
                InventoryList.Remove(slot);
                slot.Node.DestroyNow();
            }
        }

        foreach (var award in unplaced)
        {
            var slot = InstantiateItem(Unearned(award));
            InventoryList.Add(slot);
            slot.Node.Active = IsListed(award);
            if (award.Uuid == item?.Uuid)
                slot.Mark(materialForAwardsInventoryItems);
        }
    }

    /// <summary>A new slot at the end of the strip, showing the child's own item of that award if there is one.</summary>
    public InventoryContent InstantiateItem(InventoryItemAdapter? item)
    {
        var slot = SlotTemplate();
        var held = item == null ? null : Inventory.GetItemForAward(item.Award);
        slot.Init(held ?? item, ownsItem: held != null);
        InventoryContainer.AddChild(slot.Node.With(new InventoryItemTouchController
        {
            InventoryController = this,
            Item = slot,
            ParentForInstancedDragObject = RootCanvas,
            InventoryScrollRect = InventoryScrollRect,
        }));
        return slot;
    }

    /// <summary>A refresh leaves a locked slot for its gift to land on. This is for what was earned without a landing.</summary>
    public void UnlockEarnedSlots()
    {
        foreach (var slot in InventoryList.Where(slot => slot is { OwnsItem: false, InventoryItem.Count: > 0 }))
            slot.Init(slot.InventoryItem, ownsItem: true);
    }

    static InventoryItemAdapter Unearned(Award award) => new(new(), award);

    static bool IsListed(Award award) => (!award.Legacy || Inventory.GetItemForAward(award) != null) && !IsOutOfHours(award);

    /// <summary>Of a place that is held by day and by night, only the variant for the time of day is shown.</summary>
    static bool IsOutOfHours(Award? award) =>
        award is Habitat { NeedToDisplay: false } habitat && Catalogue.IsCurrentHabitatWithAmAndPm(habitat.HabitatIndex);
}
