/*
 * Tests when the pet accepts food and when feeding shows a tip. Time is moved by hand through
 * DeviceClock, and each call to Use reports whether the helping was eaten.
 */
namespace Zubbits.Game.Tests.Awards;

public sealed class FoodTests : Home.HomeTest
{
    [Fact]
    public void The_pet_is_full_after_three_snacks_until_half_an_hour_after_the_last()
    {
        StartWith();
        int[] minutesBetween = [0, 20, 20, 15, 14, 1];

        // The query is lazy, so the clock moves and the pet is fed in turn, once each, when ToList
        // runs. Helpings at 0, 20 and 40 minutes fill the pet; those at 55 and 69 are refused, and
        // at 70, thirty minutes after the last one eaten, it accepts again. Refusals do not extend
        // the wait.
        var eaten = minutesBetween.Select(minutes =>
        {
            DeviceClock.Advance(TimeSpan.FromMinutes(minutes));
            return Catalogue.foods[0].Use();
        });

        Assert.Equal([true, true, true, false, false, true], eaten.ToList());
        Assert.Equal(4, UserStats.OfCurrentProfile().foodEaten[Catalogue.foods[0].Uuid]);
    }

    [Theory]
    [InlineData(18, 29, false)]
    [InlineData(18, 30, true)]
    [InlineData(8, 29, true)]
    public void The_pet_declines_for_half_an_hour_after_an_evening_brushing(int hour, int minutesLater, bool eats)
    {
        StartWith(ChildJson($"\"brushings\":[{SessionJson($"2027-03-01T{hour:00}:00")}]"));
        DeviceClock.SetLocal(new(2027, 3, 1, hour, minutesLater, 0));

        Assert.Equal(eats, Catalogue.foods[0].Use());
    }

    [Fact]
    public void Every_fourth_helping_brings_the_next_tip_but_at_most_two_between_arrivals_of_the_profile()
    {
        GoHome();
        var food = Catalogue.foods[0];

        Feed(9);
        // Helpings four and eight bring the two tips. After the push, four more bring one further
        // tip, the second path again.
        Assert.Equal([food.tipPaths[0], food.tipPaths[1]], TipsShown());

        Push(ApplicationCommand.UpdateProfileAwards, "[]");
        Feed(4);
        Assert.Equal([food.tipPaths[0], food.tipPaths[1], food.tipPaths[1]], TipsShown());

        IEnumerable<string> TipsShown() => Host.Analytics
            .Select(line => food.tipPaths.Find(path => line.Contains("popupMessage:" + Path.GetFileName(path))))
            .OfType<string>();

        void Feed(int helpings)
        {
            for (var i = 0; i < helpings; i++)
            {
                // Half an hour between helpings keeps the pet from being full, so each Use must
                // succeed.
                DeviceClock.Advance(TimeSpan.FromMinutes(30));
                Assert.True(food.Use());
                Until(() => !InputLock.Active || SceneObjects.Popup.IsShowing);
                SceneObjects.Popup.Hide();
                Until(() => !InputLock.Active);
            }
        }
    }
}
