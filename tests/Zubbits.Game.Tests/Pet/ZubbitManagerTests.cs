/*
 * Checks how the pet's record travels between the host and the game. StartWith loads a child and a
 * pet, Push delivers a record as the host would, Fetch asks for what the game would hand back, and
 * Host.Records shows what the host has stored. Between them the tests cover reading, hatching,
 * naming, a change of child, unreadable records and the popup for missed brushings.
 */
namespace Zubbits.Game.Tests.Pet;

public sealed class ZubbitManagerTests : ChildTest
{
    [Fact]
    public void A_pet_comes_back_through_the_bridge_with_its_traits_and_its_items_grouped_by_kind()
    {
        var (hat, dye) = (Entry(AwardUuids.PilotCap, 1), Entry(AwardUuids.TwoTones[0], 0));
        var food = Entry(AwardUuids.StreakFoods[0], 2);

        // The record mixes good and odd entries. The trick, the unknown award "gone" and the bare
        // 7 drop out, the text "none" becomes an empty list, and the dye stays although its count
        // is 0.
        StartWith(pet: $$"""
            {"uuid":"pet-1","name":"Fizz","tricks":[1],"traits":{"hostOnly":[1.0,{"b":null}]},"adoptionDateLocal":"l",
             "wearablesApplied":"none","habitatCurrent":"{{AwardUuids.DefaultHabitat}}",
             "profileAwardInventories":[{{hat}},{{food}},{{Entry(AwardUuids.BurpTrick, 1)}},{{Entry("gone", 1)}},7,{{dye}}]}
            """);

        // Compared as text, so the order of members counts, the items must come as dye, food, hat,
        // and the host's own traits must return unchanged, 1.0 included.
        Assert.Equal($$"""
            {"adoptionDate":null,"adoptionDateLocal":"l","dyeApplied":null,"profileAwardInventories":[{{dye}},{{food}},{{hat}}],
            "habitatCurrent":"{{AwardUuids.DefaultHabitat}}","name":"Fizz","traits":{"hostOnly":[1.0,{"b":null}]},"uuid":"pet-1",
            "wearablesApplied":[]}
            """.Replace("\n", ""), Fetch(ApplicationData.ProfileZubbit));

        static string Entry(string award, int count) => $$"""{"uuid":"i","award":"{{award}}","count":{{count}}}""";
    }

    [Fact]
    public void A_child_without_a_pet_gets_one_that_hatches_in_the_nest_and_lives_in_the_forest()
    {
        StartGame();
        string? announced = null;
        // Keeps the first announcement only: the pet is announced in the adoption habitat, while
        // the record stored in the end names the default one.
        Pets.GlimmoDataReceivedAction += record => announced ??= record.habitatCurrent;
        Host.Kept.Add(ApplicationData.ProfileZubbit);

        Push(ApplicationCommand.UpdateProfile, ChildJson(pet: ""));

        var stored = Read<ZubbitData>(Host.Records[ApplicationData.ProfileZubbit]);
        Assert.Equal(AwardUuids.AdoptionHabitat, announced);
        Assert.Equal((Child.zubbit, "namelessZubbit"), (stored.uuid, stored.name));
        Assert.Equal(AwardUuids.DefaultHabitat, stored.habitatCurrent);
        Assert.Equal([(AwardUuids.DefaultHabitat, 1)], stored.habitats.Select(entry => (entry.award!, entry.count)));
    }

    // An accent stacked on one letter that many times makes one character of as many code points and one more.
    [Theory]
    [InlineData("Bo", 0, "Bo")]
    [InlineData("   ", 0, "namelessZubbit")]
    [InlineData("\u200B\u200D\u2060\uFEFF\u3164", 0, "namelessZubbit")]
    [InlineData("Bo", 200, "Bo")]
    public void A_new_name_reaches_the_host(string typed, int accents, string stored)
    {
        StartWith();
        Host.Kept.Add(ApplicationData.ProfileZubbit);

        // A name of nothing but blanks or invisible characters becomes "namelessZubbit". With 200
        // accents the overlong character is dropped whole, its "e" included, which leaves "Bo".
        Pets.UpdateZubbitName(typed + (accents > 0 ? "e" + new string('\u0301', accents) : ""));
        Settle();

        Assert.Equal(stored, Read<ZubbitData>(Host.Records[ApplicationData.ProfileZubbit]).name);
    }

    // Stored by an earlier version of the game, or by another.
    [Theory]
    [InlineData("\u200B\u200D", 0, null)]
    [InlineData("Fizz", 20000, "Fizz")]
    public void The_certificate_shows_a_stored_name_with_nothing_to_see_as_no_name_and_no_more_of_one_than_could_be_typed(
        string stored, int accents, string? shown)
    {
        // A null in the last column means that the certificate must show its prompt and the
        // unnamed banner; otherwise it shows the name and the named banner.
        StartWith(pet: PetJson.Replace("Fizz", stored + (accents > 0 ? "e" + new string('\u0301', accents) : "")));
        var certificate = AdoptionCertificatePanel.ForDevice;

        certificate.Open();

        Assert.Equal(shown ?? "Tap to name me", certificate.zubbitText.Text);
        Assert.Equal(shown != null, certificate.NamedBanner.Active);
        Assert.Equal(shown == null, certificate.UnnamedBanner.Active);
    }

    [Fact]
    public void The_cached_pet_is_not_given_to_another_child()
    {
        StartWith();
        // Puts pet-1 in the cache, as before a reset. The next child owns pet-2, so the new scene
        // must pass over the cache and take the host's record.
        Pets.CacheDataForReset();
        Host.Records[ApplicationData.ProfileZubbit] = PetJson.Replace("pet-1", "pet-2");

        Push(ApplicationCommand.UpdateProfile, ChildJson(uuid: "child-2", pet: "pet-2"));
        Frames(2);
        Settle();

        Assert.Equal("pet-2", Pets.ZubbitData?.uuid);
    }

    [Theory]
    [InlineData("\"{damaged\"")]
    [InlineData("[]")]
    [InlineData("{}")]
    public void An_unreadable_pet_is_never_written_over(string pet)
    {
        StartWith(pet: pet);

        // Feeding changes the pet in memory, which would otherwise be worth storing. The game
        // plays on with a pet, but answers with an empty text so that the host's unreadable record
        // is not replaced.
        Catalogue.foods[0].Apply();

        Assert.NotNull(Pets.ZubbitData);
        Assert.Equal("", Fetch(ApplicationData.ProfileZubbit));

        Push(ApplicationCommand.UpdateProfileZubbit, PetJson);
        // After a good record has arrived, an unreadable one no longer matters: the answer still
        // holds the good pet.
        Push(ApplicationCommand.UpdateProfileZubbit, pet);
        Assert.Contains("Fizz", Fetch(ApplicationData.ProfileZubbit));
    }

    [Fact]
    public void Each_absence_is_greeted_once_with_the_popup_for_its_length()
    {
        StartWith();

        // The calls run in this order on one profile. A repeated absence of five leaves the noted
        // number at 2, a longer one raises it to 6, and with nothing missed it falls back to 0.
        Assert.Equal([2, 2, 6, 0, 1], [CheckAfter(5), CheckAfter(5), CheckAfter(13), CheckAfter(0), CheckAfter(1)]);

        int CheckAfter(int missed)
        {
            // The slot of the start and the current one don't count as missed, hence the extra
            // one: five missed slots need a start 72 hours ago.
            Child.dateStartLocal = DateTimeConverter.ToStringForceUtc(Clock.Now.AddHours(-12 * (missed + 1)));
            Pets.ShowMissedBrushingPopup();
            return UserStats.OfCurrentProfile().missedBrushingsPopupShown;
        }
    }
}
