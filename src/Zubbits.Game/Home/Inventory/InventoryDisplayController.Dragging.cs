namespace Norvell.Tivora.Zubbits;

sealed partial class InventoryDisplayController
{
    /// <summary>The slots whose item is being carried: one at the most.</summary>
    readonly List<InventoryItemTouchController> selectedItemList = [];

    public int NumberOfSelectedItem => selectedItemList.Count;
    public bool IsDragging => NumberOfSelectedItem > 0;

    public void AddSelectedItem(InventoryItemTouchController handler) => selectedItemList.Add(handler);

    public void RemoveSelectedItem(InventoryItemTouchController handler) => selectedItemList.Remove(handler);

    public bool IsItemInTheList(InventoryItemTouchController handler) => selectedItemList.Contains(handler);

    public void ClearSelectedItemList() => selectedItemList.Clear();

    /// <summary>Uses the slot's item, unless it was let go over the panel itself.</summary>
    public void TryUseItem(InventoryContent slot, Vector2 position)
    {
        if (Node.HitTest(position) != null || slot.InventoryItem is not { } item)
            return;

        item.Use();
        Inventory.Consumed(item);
        slot.UpdateCountLabel();
    }
}
