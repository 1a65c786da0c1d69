namespace Norvell.Tivora.Zubbits;

/// <summary>The kinds of item, each with its tab in the inventory panel.</summary>
enum InventoryItemType { Food, Wearable, Dye, Habitat }
