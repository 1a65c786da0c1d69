/*
 * Drives the inventory tray through its panel and checks which slots show, in what order, what the
 * collected label counts and how the market, reset and close buttons respond. A test opens a tab
 * with OpenTray, naming items and counts that the pet holds already, then acts on Panel, Catalogue
 * or the device clock. Results are read back from the live slots through Shown and Slot, so the
 * tray has to be open before a slot is looked up.
 */
using Zubbits.Game.Tests.Pet;

namespace Zubbits.Game.Tests.Home;

public sealed class InventoryPanelTests : WardrobeTest
{
    /// <summary>
    /// The query runs again at each read, in the order of the panel's list, so a read after a
    /// refresh sees the new slots and Take(4) means the first four on display.
    /// </summary>
    static IEnumerable<string> Shown => Panel.InventoryList.Where(slot => slot.Node.Active).Select(slot => slot.Node.Name);

    [Fact]
    public void Held_items_lead_in_reverse_order_and_one_that_is_used_up_stays_held()
    {
        OpenTray(InventoryItemType.Food, ("Crunchy Apple", 0), ("Cheeky Cheese", 2));

        // The apple was named first and the cheese second, so the cheese leads. The apple's count
        // of 0 does not push it down among the items that were not held.
        Assert.Equal(["Cheeky Cheese", "Crunchy Apple", "Snappy Carrot", "Tiny Tree"], Shown.Take(4));
        Assert.Equal("2 / 12", Panel.CollectedValueLabel.Text);
        // A used-up item keeps its counter at "0" and fades to 0.3, while one that was not held is
        // greyed with its counter hidden. These are two distinct looks, and the 2 in the label
        // includes the used-up apple.
        Assert.Equal(("0", 0.3f), (Slot("Crunchy Apple").CountLabel.Text, Slot("Crunchy Apple").ImageHolder.Alpha));
        Assert.True(Slot("Snappy Carrot") is { ImageHolder.Greyed: true, CountObject.Active: false });
    }

    [Fact]
    public void An_item_earned_without_a_landing_unlocks_when_its_tab_is_opened_again()
    {
        OpenTray(InventoryItemType.Food);
        Item("Tiny Tree").Apply();
        // Apply changes what the pet holds but not the slot on display. Opening the same tab again
        // has to rebuild it, even though that tab is open already.
        Assert.False(Slot("Tiny Tree").OwnsItem);

        Panel.OpenTab(InventoryItemType.Food, null);
        Assert.True(Slot("Tiny Tree").OwnsItem);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_the_developers_give_unseen_shows_as_held_in_the_open_tab_at_once(bool everything)
    {
        OpenTray(InventoryItemType.Wearable);
        if (everything)
        {
            Catalogue.GiveAllInventory();
        }
        else
        {
            Catalogue.HidePopup = true;
            Catalogue.GiveReward(Item("Pirate Hat"));
        }

        // The tab is not reopened here, so the panel has to pick up the gift by itself within
        // these frames.
        Frames();
        var held = Panel.InventoryList.Where(slot => slot.Node.Active && slot.InventoryItem?.Count > 0).ToList();
        // With everything given, the held slots must equal the active ones; with the hat alone,
        // exactly one slot may be held.
        Assert.Equal(everything ? Panel.InventoryList.Count(slot => slot.Node.Active) : 1, held.Count);
        Assert.All(held, slot => Assert.True(slot is { OwnsItem: true, ImageHolder.Greyed: false }, slot.Node.Name));
        Assert.Equal(everything ? "18 / 18" : "1 / 18", Panel.CollectedValueLabel.Text);
    }

    [Fact]
    public void A_legacy_item_is_neither_shown_nor_counted()
    {
        OpenTray(InventoryItemType.Food);
        Tap(Panel.Tabs.Single(tab => tab.ItemType == InventoryItemType.Dye).Node);

        Assert.Contains("sendData buttonPress inventoryTabDye False", Host.Analytics);
        // The label's total and the number of active slots are both held to 15, so a legacy item
        // that slipped into either would break the pair.
        Assert.Equal(("0 / 15", 15), (Panel.CollectedValueLabel.Text, Shown.Count()));
    }

    [Fact]
    public void A_place_held_by_day_and_night_counts_once_and_shows_the_variant_of_the_hour()
    {
        OpenTray(InventoryItemType.Habitat, ("Sunny Forest", 1), ("Firefly Forest", 1));
        // Two habitats are held but they are one place, hence 1 and not 2.
        Assert.Equal("1 / 5", Panel.CollectedValueLabel.Text);
        Assert.Equal(["Sunny Forest"], Shown.Where(name => name.EndsWith("Forest")));
        Assert.True(Slot("Sunny Forest").TimeForHabitats.Active);

        DeviceClock.Advance(TimeSpan.FromHours(6));
        Panel.RefreshDisplayedItems(null);
        Assert.Equal(["Firefly Forest"], Shown.Where(name => name.EndsWith("Forest")));
    }

    [Fact]
    public void Without_the_connected_brush_outfits_are_an_offer_that_ignores_hasty_taps()
    {
        OpenTray(InventoryItemType.Food);
        Child.IsTivUser = false;
        Panel.OpenTab(InventoryItemType.Wearable, null);
        Assert.False(Panel.InventoryScrollRect.Node.Active || Panel.RemoveAllButton.Node.Active);

        // Offers is a running total, and each pause is counted from the tap before. The first tap
        // makes 1, the one 0.3 seconds later is ignored and leaves 1, and the one after 0.6 more
        // makes 2.
        foreach (var (pause, offers) in new[] { (0, 1), (0.3, 1), (0.6, 2) })
        {
            Seconds(pause);
            Tap(Panel.WearableMarketButton.Node);
            Assert.Equal(offers, Host.Commands.Count(command => command == ApplicationCommand.ShowTradeupPopup));
        }
    }

    [Fact]
    public void Reset_sprays_the_default_dye_unless_it_is_on_already()
    {
        OpenTray(InventoryItemType.Dye);
        Tap(Panel.ResetButton.Node);
        // The second tap must meet a panel that is free to respond. Otherwise the single report
        // below could come from the lock and not from the dye being on already.
        Until(() => !InputLock.Active);
        Tap(Panel.ResetButton.Node);

        Assert.Equal(AwardUuids.DefaultDye, Pets.ZubbitData!.dyeApplied);
        Assert.Single(Host.Analytics, report => report.Contains("inventoryReset"));
    }

    [Fact]
    public void Closing_the_tray_brings_the_camera_home_and_calms_the_pet()
    {
        OpenTray(InventoryItemType.Food);
        var (camera, places) = (SceneObjects.HabitatCamera.Node, SceneObjects.HabitatCameraSettings);
        Assert.True(Pets.zubbitAnimation is { InventoryOpen: true, Anticipation: true });
        Until(() => camera.LocalPosition == places.inventoryExpandedTarget.LocalPosition, 2);

        Tap(Panel.InventoryButton.Node);

        UntilState<PlayState>();
        Assert.True(Pets.zubbitAnimation is { InventoryOpen: false, Anticipation: false });
        Until(() => camera.LocalPosition == places.defaultPosition.LocalPosition, 2);
    }
}
