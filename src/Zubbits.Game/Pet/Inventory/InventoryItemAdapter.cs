namespace Norvell.Tivora.Zubbits;

/// <summary>An entry of the pet record paired with its award. A count changed here is changed in the record.</summary>
sealed class InventoryItemAdapter(ProfileAwardInventoryItem profileAwardInventory, Award award) : IInventoryItem
{
    /// <summary>Looked up each time, because a change of language replaces the catalogue's objects.</summary>
    public Award Award => TivApplication.Modules.AwardManager.GetAwardByUuid(award.Uuid);

    public string? ProfileAwardUuid => profileAwardInventory.uuid;
    public string? Name => Award.Name;
    public int Count => profileAwardInventory.count;
    public Sprite? MenuSprite => Award.Thumbnail;
    public InventoryItemType ItemType => Inventory.ItemTypeOfAward(award);

    public bool Use()
    {
        if (!Award.Use())
            return false;

        if (award.Consumable)
            profileAwardInventory.count--;
        return true;
    }
}
