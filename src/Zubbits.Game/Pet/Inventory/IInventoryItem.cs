namespace Norvell.Tivora.Zubbits;

/// <summary>An item as the inventory panel sees it.</summary>
interface IInventoryItem
{
    /// <summary>The uuid of the pet record's entry behind the item.</summary>
    string? ProfileAwardUuid { get; }

    string? Name { get; }
    int Count { get; }
    Sprite? MenuSprite { get; }
    InventoryItemType ItemType { get; }

    /// <summary>False if nothing came of it.</summary>
    bool Use();
}
