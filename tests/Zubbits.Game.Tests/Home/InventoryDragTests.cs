/*
 * Checks how items are dragged out of the inventory tray, with pointer events sent through the
 * input queue. Each test fills the tray with OpenTray, starts a drag with Pull and mostly ends it
 * with LetGo over the pet or the panel. The results are read from the count held, the number of
 * saves of the pet and the copy under the finger, which exists only during a carry.
 */
using Zubbits.Game.Tests.Pet;

namespace Zubbits.Game.Tests.Home;

public sealed class InventoryDragTests : WardrobeTest
{
    const string Apple = "Crunchy Apple";

    static UiNode? Carried => Panel.RootCanvas.Node.Find("CarriedItem") as UiNode;

    [Theory]
    [InlineData(true, 1, 1)]
    [InlineData(false, 2, 0)]
    public void An_item_is_used_over_the_scene_and_put_back_over_the_panel(bool overScene, int left, int saves)
    {
        OpenTray(InventoryItemType.Food, (Apple, 2));
        Pull(Apple, new(0, 60));
        LetGo(overScene ? OnPet : Slot("Tiny Tree").Node.ScreenPosition);

        Assert.Equal((left, $"{left}", saves), (Held(Apple), Slot(Apple).CountLabel.Text, PetSaves));
        Assert.Null(Carried);
        Assert.False(Panel.IsDragging);
    }

    /// <summary>
    /// The finger moves 60 up and the given distance sideways, and the larger of the two decides:
    /// 59 carries, 61 scrolls. Under an input lock even a straight pull up scrolls. An item the
    /// child has none of does neither.
    /// </summary>
    [Theory]
    [InlineData(Apple, 59, false, true, false)]
    [InlineData(Apple, 61, false, false, true)]
    [InlineData(Apple, 0, true, false, true)]
    [InlineData("Cheeky Cheese", 0, false, false, false)]
    [InlineData("Snappy Carrot", 0, false, false, false)]
    public void The_first_movement_decides_between_carrying_and_scrolling(
        string item, float sideways, bool locked, bool carries, bool scrolls)
    {
        OpenTray(InventoryItemType.Food, (Apple, 2), ("Cheeky Cheese", 0));
        if (locked)
            InputLock.Add(InputLockCause.General);

        Pull(item, new(-sideways, 60));

        Assert.Equal((carries, carries, scrolls), (Panel.IsDragging, Carried != null, Panel.InventoryScrollRect.IsDragging));
    }

    [Fact]
    public void A_second_finger_freezes_the_copy_and_cannot_close_the_tray()
    {
        OpenTray(InventoryItemType.Food, (Apple, 2));
        Pull(Apple, new(0, 60));
        var before = Carried!.ScreenPosition;

        InputQueue.PointerDown(2, Panel.InventoryButton.Node.ScreenRect.Center);
        InputQueue.PointerMove(1, OnPet);
        Frames();
        // The first finger has moved to the pet, but the copy stays put while the second is down.
        Assert.Equal(before, Carried.ScreenPosition);

        InputQueue.PointerUp(2, Panel.InventoryButton.Node.ScreenRect.Center);
        InputQueue.PointerMove(1, OnPet * 1.1f);
        Frames();
        // With the second finger lifted, the copy follows the first again, to within a pixel.
        Assert.True(Vector2.Distance(OnPet * 1.1f, Carried.ScreenPosition) < 1);
        Assert.IsType<CustomizeState>(Flow.CurrentState);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_tab_tapped_during_a_carry_uses_nothing_and_leaves_no_copy_behind(int tab)
    {
        OpenTray(InventoryItemType.Food, (Apple, 2));
        Pull(Apple, new(0, 60));
        // The tap is queued without running a frame, so the game receives it together with the
        // release over the pet.
        InputQueue.PointerDown(2, Panel.Tabs[tab].TabImage.Node.ScreenPosition);
        InputQueue.PointerUp(2, Panel.Tabs[tab].TabImage.Node.ScreenPosition);

        LetGo(OnPet);

        Assert.Null(Carried);
        Assert.Equal((2, 0), (Held(Apple), PetSaves));
    }

    [Fact]
    public void An_item_carried_while_the_tray_is_hidden_is_not_used()
    {
        OpenTray(InventoryItemType.Food, (Apple, 2));
        Pull(Apple, new(0, 60));
        // Hides the tray in mid-carry; the release over the pet, which would otherwise use the
        // apple, must leave the count at 2.
        Panel.TargetState = InventoryDisplayController.DisplayState.Hidden;

        LetGo(OnPet);

        Assert.Null(Carried);
        Assert.Equal(2, Held(Apple));
    }

    /// <summary>
    /// Presses and moves finger 1 before running a frame, so the game sees the whole distance as
    /// the first movement. The finger stays down until LetGo.
    /// </summary>
    void Pull(string item, Vector2 by)
    {
        var start = Slot(item).Node.ScreenPosition;
        InputQueue.PointerDown(1, start);
        InputQueue.PointerMove(1, start + by);
        Frames();
    }

    void LetGo(Vector2 at)
    {
        InputQueue.PointerUp(1, at);
        Frames();
    }
}
