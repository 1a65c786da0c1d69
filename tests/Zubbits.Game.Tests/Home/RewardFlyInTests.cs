/*
 * Follows a gift as it flies into the inventory tray and checks where it lands, and what is left
 * when the flight is aborted or its tab is left. Open gives the award to the pet, then starts
 * Panel.CollectReward and returns the running routine. Tests watch that routine's IsDone together
 * with the reward picture and the slot.
 */
using Zubbits.Game.Tests.Pet;

namespace Zubbits.Game.Tests.Home;

public sealed class RewardFlyInTests : WardrobeTest
{
    [Theory]
    [InlineData("Sunny Egg", "Sunny Egg")]
    [InlineData("Wiggly Waves", "Wiggly Waves")]
    [InlineData("Firefly Forest", "Sunny Forest")]
    public void A_gift_lands_in_view_on_its_slot_and_is_real_once_applied(string gift, string slotName)
    {
        OpenTray(InventoryItemType.Food, ("Sunny Forest", 1));
        var flight = Open(gift);

        Until(() => flight.IsDone, 4);

        var slot = Slot(slotName);
        Assert.True(slot is { OwnsItem: true, InventoryItem: FakeInventoryItem { Count: > 0 }, ImageHolder.Greyed: false });
        Assert.True(Panel.InventoryScrollRect.Node.Contains(slot.Node.ScreenPosition));
        Assert.True(Vector2.Distance(slot.Node.ScreenPosition, Panel.RewardImage.Node.ScreenPosition) < 10);
        Assert.False(Panel.RewardImage.Node.Active);

        Item(gift).Apply();
        Assert.True(slot is { OwnsItem: true, InventoryItem: InventoryItemAdapter });
    }

    [Fact]
    public void Aborting_hides_the_picture_at_once_and_leaves_the_slot_alone()
    {
        OpenTray(InventoryItemType.Food);
        var flight = Open("Crunchy Apple");
        Seconds(0.4);
        Assert.True(Panel.RewardImage.Node.IsVisible());

        Panel.AbortCollectReward();

        Assert.False(Panel.RewardImage.Node.Active);
        // The picture goes at once, but the routine gets a moment longer to notice the abort and
        // finish.
        Until(() => flight.IsDone, 0.1);
        Assert.False(Slot("Crunchy Apple").OwnsItem);
    }

    [Fact]
    public void A_flight_whose_tab_is_left_still_ends()
    {
        OpenTray(InventoryItemType.Food);
        var flight = Open("Crunchy Apple");
        Seconds(0.4);

        Panel.OpenTab(InventoryItemType.Dye, null);

        Until(() => flight.IsDone, 1);
        Assert.False(Panel.RewardImage.Node.Active);
    }

    static Routine Open(string gift)
    {
        Pets.GiveAwardInventory(Item(gift), needToIncreaseCountableItem: false);
        return Panel.CollectReward(Item(gift), new(0.5f, 0.6f));
    }
}
