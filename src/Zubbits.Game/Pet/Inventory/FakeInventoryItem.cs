/*
 * Holds a copy of what the panel needs to draw an item, taken from an award or from another item.
 * It has no record entry behind it, so using it only logs a warning and changes no count.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>An item only for show, such as a gift on its way into the panel.</summary>
sealed class FakeInventoryItem : IInventoryItem
{
    /// <summary>
    /// ItemTypeOfAward parses the award's type, so an award that is not one of the item kinds makes
    /// this throw.
    /// </summary>
    public FakeInventoryItem(Award award) => (Name, Count, MenuSprite, ItemType) =
        (award.Name, award.InventoryAwarded, award.Thumbnail, Inventory.ItemTypeOfAward(award));

    public FakeInventoryItem(IInventoryItem item) =>
        (Name, Count, MenuSprite, ItemType) = (item.Name, item.Count, item.MenuSprite, item.ItemType);

    public string ProfileAwardUuid => throw new NotSupportedException("An item for show has no entry in the pet record.");
    public string? Name { get; set; }
    public int Count { get; set; }
    public Sprite? MenuSprite { get; set; }
    public InventoryItemType ItemType { get; set; }

    public bool Use()
    {
        Log.Warning("Tried to use fake item");
        return false;
    }
}
