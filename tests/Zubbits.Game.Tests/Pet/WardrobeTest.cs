namespace Zubbits.Game.Tests.Pet;

/// <summary>A child with some items, which the tests call by their English names.</summary>
public abstract class WardrobeTest : ChildTest
{
    protected const string TivoraUser = """ "traits":{"tivBrusher":true,"lastWakeupTime":"2027-03-01T07:00:00Z"} """;

    private protected static InventoryDisplayController Panel => SceneObjects.InventoryDisplayController;
    private protected static ZubbitAppearance Appearance => Modules.ZubbitAppearance;

    /// <summary>A point of the screen that is on the pet.</summary>
    protected static Vector2 OnPet => Screen.Size / 2;

    protected int PetSaves => Host.Commands.Count(command => command == ApplicationCommand.UpdateProfileZubbit);

    private protected static Award Item(string name) =>
        Catalogue.foods.Concat<Award>(Catalogue.dyes).Concat(Catalogue.wearables).Concat(Catalogue.habitats)
            .Single(award => award.Name == name);

    private protected static InventoryContent Slot(string name) => Panel.InventoryList.Single(slot => slot.Node.Name == name);

    protected static int Held(string name) => Modules.Inventory.GetItemForAward(Item(name))!.Count;

    /// <summary>Opens the tray of a child who has the connected brush and holds those items.</summary>
    private protected void OpenTray(InventoryItemType tab, params (string Name, int Count)[] items)
    {
        StartWith(ChildJson(TivoraUser));
        UntilState<PlayState>();
        Hold(items);
        Panel.ToggleInventory();
        UntilState<CustomizeState>();

        // Slots keep their places while their tab stays open, so they are all made anew.
        Panel.OpenTab(tab == InventoryItemType.Food ? InventoryItemType.Dye : InventoryItemType.Food, null);
        Panel.OpenTab(tab, null);
        Seconds(1);
        Host.Commands.Clear();
        Host.Analytics.Clear();
    }

    static void Hold((string Name, int Count)[] items)
    {
        var record = Pets.ZubbitData!;
        foreach (var (name, count) in items)
            record.EntriesFor(Item(name))!.Add(ProfileAwardInventoryItem.Create(Item(name).Uuid, count));
        Modules.Inventory.LoadData(record);
    }
}
