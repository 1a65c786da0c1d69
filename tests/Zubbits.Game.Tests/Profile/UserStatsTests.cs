/*
 * Checks that loading and saving the child's counters goes on past unreadable values: each bad one
 * falls back by itself while its neighbours keep theirs.
 */
namespace Zubbits.Game.Tests.Profiles;

public sealed class UserStatsTests : ChildTest
{
    [Fact]
    public void An_unreadable_counter_costs_none_of_the_others()
    {
        StartWith(ChildJson("""
            "traits":{"dyeUseCount":"three","wearableUseCount":4,"dyesUsed":"a||b","foodEaten":"a=2||x=?|b=5|c",
                      "lastBrushingAbandonedTime":"yesterday","lastFedTime":"2027-02-28T19:30:00Z","fullness":2}
            """));

        UserStats.OfCurrentProfile().SaveToCurrentProfile();

        AssertLogged(LogLevel.Error, "Failed Loading UserStats: dyeUseCount");
        Assert.Equal([ApplicationCommand.UpdateProfile], Host.Commands);
        string[] keys =
            ["dyeUseCount", "wearableUseCount", "dyesUsed", "foodEaten", "lastBrushingAbandonedTime", "lastFedTime", "fullness"];
        // The word "three" becomes 0 and "yesterday" the minimum date, while the lists drop just
        // the empty name and the entries without a readable count, x=? and c.
        Assert.Equal(
            """[0,4,"a|b","a=2|b=5","0001-01-01T00:00:00Z","2027-02-28T19:30:00Z",2]""",
            Json.Write(keys.Select(key => Child.traits[key])));
    }
}
