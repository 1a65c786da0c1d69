/*
 * Checks how awards enter the pet's inventory, are used up and are found again. The constructor
 * starts a game for each test; awards come from the catalogue and are granted by Apply or
 * GiveAwardInventory. Results are read from the inventory, the pet's saved record and the commands
 * sent to the host.
 */
namespace Zubbits.Game.Tests.Pet;

public sealed class InventoryTests : ChildTest
{
    public InventoryTests() => StartWith();

    static Inventory Items => Modules.Inventory;

    /// <param name="steps">"box" opens the apple's gift box, "apply" ends its presentation, "other" applies another food.</param>
    [Theory]
    [InlineData("box apply", 3)]
    [InlineData("apply apply", 6)]
    [InlineData("box apply box apply", 6)]
    [InlineData("apply other box apply", 6)]
    [InlineData("box box apply", 3)]
    public void Every_grant_adds_its_amount_exactly_once(string steps, int apples)
    {
        var (apple, other) = (Catalogue.foods[0], Catalogue.foods[1]);

        // An apple grant is 3. A box and the apply that ends it make one grant, so "box apply"
        // gives 3 and "apply apply" gives 6. Each step sends a profile update, even one that adds
        // nothing.
        foreach (var step in steps.Split(' '))
            Pets.GiveAwardInventory(step == "other" ? other : apple, step != "box");

        Assert.Equal(apples, Items.GetItemForAward(apple)?.Count);
        Assert.Equal(steps.Split(' ').Length, Host.Commands.Count(command => command == ApplicationCommand.UpdateProfileZubbit));
    }

    [Fact]
    public void Food_is_used_up_only_when_eaten_and_its_entry_outlasts_it()
    {
        var (apple, carrot) = (Catalogue.foods[0], Catalogue.foods[1]);
        apple.Apply();
        carrot.Apply();

        foreach (var food in new[] { apple, apple, apple, carrot })
            Items.GetItemForAward(food)!.Use();

        // Three uses bring the apples to 0: the record keeps that entry, but the list shows only
        // the carrots.
        Assert.Equal([0, 3], Pets.ZubbitData!.food.Select(entry => entry.count));
        Assert.Equal([carrot.Name], Items.FoodList.Select(item => item.Name));
    }

    [Fact]
    public void Only_the_use_of_a_real_item_is_announced()
    {
        Catalogue.dyes[1].Apply();
        var dye = Assert.Single(Items.DyesList);
        Host.Commands.Clear();

        // The fake wraps the same dye, yet only the second call may send a command.
        Items.Consumed(new FakeInventoryItem(dye));
        Items.Consumed(dye);

        Assert.Equal([ApplicationCommand.UpdateProfileZubbit], Host.Commands);
    }

    [Fact]
    public void Items_are_still_found_when_a_change_of_language_has_replaced_the_catalogue()
    {
        var forest = Catalogue.habitats.Single(habitat => habitat.Uuid == AwardUuids.DefaultHabitat);
        forest.Apply();
        Assert.False(Catalogue.IsCurrentHabitatWithAmAndPm(forest.HabitatIndex));
        Catalogue.GetReverseHabitat(forest)!.Apply();

        // The catalogue is built anew here, so the old award objects no longer match by reference
        // and must be found by their Uuid.
        LanguageParser.Instance.OnLanguageBundleDownloadComplete();

        var replaced = Catalogue.GetAwardByUuid(forest.Uuid);
        Assert.NotSame(forest, replaced);
        Assert.Same(replaced, Items.GetItemForAward(replaced)?.Award);
        Assert.True(Catalogue.IsCurrentHabitatWithAmAndPm(forest.HabitatIndex));
    }
}
