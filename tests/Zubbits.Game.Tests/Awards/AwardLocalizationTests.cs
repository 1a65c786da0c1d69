/*
 * Loads a German bundle into a running game and checks the award texts, both in the catalogue and
 * in the list the host fetches.
 */
using Zubbits.Game.Tests.Localization;

namespace Zubbits.Game.Tests.Awards;

public sealed class AwardLocalizationTests : LanguageTest
{
    [Fact]
    public void A_bundle_renames_awards_and_the_folder_of_their_kind_has_the_last_word()
    {
        StartGame();
        var melon = AwardUuids.StreakFoods[0];

        // The name in the Food folder beats the general one, while the description, given only in
        // the general file, survives beside it.
        Change(Bundle("de_DE", Skip("Weiter"),
            Text($"AwardsSO/{melon}.json", """{"name":"Obst","description":"Saftig!"}"""),
            Text($"AwardsSO/Food/{melon}.json", """{"name":"Melone"}"""),
            Text($"AwardsSO/Level/{AwardUuids.FirstLevel}.json", """{"name":"Spross"}""")) + ",1");

        var award = Modules.AwardManager.GetAwardByUuid(melon);
        Assert.Equal(("Melone", "Saftig!", "Melon Moon"), (award.Name, award.Description, award.EnglishName));
        Assert.Contains("\"name\":\"Spross\"", Fetch(ApplicationData.Awards));
    }
}
