/*
 * Turns a finger's drag on one slot into either a scroll of the strip or a carried copy of the
 * item. OnBeginDrag makes the choice, OnDrag moves the copy or the strip, and OnEndDrag hands a
 * carried item to TryUseItem or ends the scroll. The controller's list of selected items is the
 * shared record of who is carrying, and LetGo clears both the copy and that record.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>A finger on a slot: pulling upwards carries the item out, and pulling sideways scrolls the strip.</summary>
sealed class InventoryItemTouchController : UiComponent, IPointerDown, IPointerUp, IDrag
{
    const float CarriedScale = 2;

    static readonly Vector2 Pressed = new(0.96f, 0.92f);

    public required Canvas ParentForInstancedDragObject { get; init; }
    public required ScrollView InventoryScrollRect { get; init; }
    public required InventoryDisplayController InventoryController { get; init; }
    public required InventoryContent Item { get; init; }

    /// <summary>The copy of the slot under the finger.</summary>
    public UiNode? InstancedDragObject { get; private set; }

    /// <summary>The drag carries the item instead of scrolling.</summary>
    public bool ConsumeDrag { get; private set; }

    static bool SeveralFingers => Pointers.Touches.Count > 1;

    /// <summary>
    /// ConsumeDrag tells how the drag began, and the list tells whether it still counts. When the
    /// tray closes or the tab changes, the controller empties the list, so lifting the finger then
    /// uses nothing.
    /// </summary>
    bool IsCarrying => ConsumeDrag && InventoryController.IsItemInTheList(this);

    public void OnPointerDown(Pointer pointer)
    {
        Node.Squash = Pressed;
        SoundManager.Instance.PlaySound(SoundID.globalBtnTabObjectClick);
    }

    public void OnPointerUp(Pointer pointer)
    {
        Node.Squash = Vector2.One;
        SoundManager.Instance.PlaySound(SoundID.globalBtnTabObjectRelease);
    }

    public void OnBeginDrag(Pointer pointer)
    {
        if (InventoryController.IsDragging || SeveralFingers)
            return;

        // Clears away a copy left from an earlier drag before a new one can replace it.
        LetGo();
        // Only the sizes are compared, so a pull down carries as well as a pull up: (3, -10)
        // carries, while (10, 3) and the tie (5, 5) scroll. An input lock makes every drag a
        // scroll.
        if (InputLock.Active || Math.Abs(pointer.Delta.X) >= Math.Abs(pointer.Delta.Y))
        {
            InventoryScrollRect.OnBeginDrag(pointer);
            ConsumeDrag = false;
        }
        else if (Item is { OwnsItem: true, InventoryItem.Count: > 0 })
        {
            InstancedDragObject = CopyAt(pointer.Position);
            ConsumeDrag = true;
            InventoryController.AddSelectedItem(this);
        }
    }

    public void OnDrag(Pointer pointer)
    {
        if (IsCarrying && !SeveralFingers)
            InstancedDragObject?.ScreenPosition = pointer.Position;
        if (ConsumeDrag || InventoryController.IsDragging)
            return;

        SoundManager.Instance.PlaySound(SoundID.globalSfxTabMenuScroll);
        InventoryScrollRect.OnDrag(pointer);
    }

    public void OnEndDrag(Pointer pointer)
    {
        try
        {
            if (IsCarrying)
                InventoryController.TryUseItem(Item, pointer.Position);
            else
                InventoryScrollRect.OnEndDrag(pointer);
        }
        finally
        {
            // Must follow the use of the item, since it removes the list entry that IsCarrying
            // reads. It runs even if the use throws, so no copy is left on screen.
            LetGo();
        }
    }

    // A slot that is hidden or destroyed under the finger never hears the end of its drag.
    protected override void OnDisable()
    {
        Node.Squash = Vector2.One;
        LetGo();
    }

    UiNode CopyAt(Vector2 position)
    {
        // InstantiateItem puts the copy in the strip but not in InventoryList, so a refresh does
        // not touch it. It is then moved to the root canvas, and loses its own touch controller so
        // that only the original slot handles the drag.
        var copy = InventoryController.InstantiateItem(Item.InventoryItem as InventoryItemAdapter);
        copy.Node.Require<InventoryItemTouchController>().DestroyNow();
        copy.ShowPictureAlone();
        copy.Node.SetParent(ParentForInstancedDragObject.Node);
        copy.Node.Named("CarriedItem").Scaled(CarriedScale).Untouchable().ScreenPosition = position;
        return copy.Node;
    }

    /// <summary>
    /// Can be called repeatedly: a missing copy is skipped, and removing an absent entry from the
    /// list does nothing.
    /// </summary>
    void LetGo()
    {
        InstancedDragObject?.Destroy();
        InstancedDragObject = null;
        InventoryController.RemoveSelectedItem(this);
    }
}
