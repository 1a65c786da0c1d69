namespace Norvell.Tivora.Zubbits;

/// <summary>The items that the child could use right now; each list is a new one.</summary>
interface IInventory
{
    List<IInventoryItem> FoodList { get; }
    List<IInventoryItem> ClothingList { get; }
    List<IInventoryItem> DyesList { get; }
    List<IInventoryItem> HabitatsList { get; }

    /// <summary>Announces that an item was offered to the pet, whether or not it was taken.</summary>
    void Consumed(IInventoryItem item);
}
