/*
 * Lives through fifteen days with a brushing each morning and evening, and checks on which day
 * each kind of reward comes. The loop moves the clock, brushes and gathers what SeeEverything
 * returns; the checks after it read the gathered lists, and a restart at the end compares them
 * with the inventory.
 */
namespace Zubbits.Playthrough.Tests.Rewards;

public class FifteenDaysTests : RewardJourneyTest
{
    [Fact]
    public void Fifteen_days_of_brushing_twice_a_day_bring_every_kind_of_reward()
    {
        Play("""
            include parts/at-home.play
            tap SettingsButton
            until visible MusicSwitch
            tap RewardsTab
            tap AddReward
            wait 1
            tap SaveReward
            tap CloseSettings
            include parts/arrive-home.play
            """);

        Dictionary<int, List<object>> evenings = [];
        List<Award> all = [];
        for (var day = 1; day <= 15; day++)
        {
            foreach (var time in (string[])["09:30", "19:00"])
            {
                Play($"brush away\nclock 2027-03-{day:00}T{time}\nwait 2\ninclude parts/arrive-home.play");
                Brush(connected: true);
                // The evening overwrites the morning under the same day, so On(day) gives evening
                // awards only, while the list of all keeps both.
                var seen = evenings[day] = SeeEverything();
                Assert.Equal(JourneyMap, seen[0]);
                Assert.Single(seen.OfType<Award>(), award => award is Food or Dye && award.AwardRank == 0);
                all.AddRange(seen.OfType<Award>());
            }

            // Comes after the evening of day 10, whose awards must include the one that unlocks
            // the dentist.
            if (day == 10)
                all.AddRange(VisitTheDentist());
        }

        Assert.Contains(On(2), award => award.Name == "On a Roll");
        Assert.Contains(On(3), award => award is Level { level: 1 });
        Assert.Equal(
            ["zubbit-achievement", "trick"], On(5).Where(award => award.Name == "Super Flip").Select(award => award.Type));
        // The two Single calls together say that one parental award came in the whole run, and
        // that it came on the evening of day 7.
        Assert.Same(Assert.Single(all, award => award.IsParental), Assert.Single(On(7), award => award.IsParental));
        Assert.Contains(On(10), award => award.Uuid == AwardUuids.DentistUnlocked);
        Assert.Single(all, award => award.Uuid == AwardUuids.DentistVisited);
        // TakeWhile stops at the first award, so both screens must come before any award, the map
        // first.
        Assert.Equal([JourneyMap, StreakDialog], evenings[14].TakeWhile(each => each is string));
        Assert.Same(Assert.Single(all, award => award.AwardRank == 1), Assert.Single(On(14), award => award.AwardRank == 1));
        Assert.Contains(On(15), award => award.Uuid == AwardUuids.BurpTrick);
        Assert.Distinct(all.Where(award => !award.Consumable).Select(award => award.Uuid));

        Reopen();
        Assert.Empty(SeeEverything());
        Assert.Equal(2, ProfileManager.Instance.CurrentLevel?.level);
        // The same item can come on several days, so its amounts are summed before they are
        // compared with what is held.
        foreach (var gifts in all.Where(award => award.IsItem).GroupBy(award => award.Uuid))
            Assert.Equal(gifts.Sum(gift => gift.InventoryAwarded), Held(gifts.First()));

        IEnumerable<Award> On(int day) => evenings[day].OfType<Award>();
    }

    IEnumerable<Award> VisitTheDentist()
    {
        Play("""
            expect visible DentistUnlockedNotification
            tap DashboardButton
            until tappable VisitDentist
            wait 0.5
            tap VisitDentist
            until tappable StartDentist
            wait 1
            tap StartDentist
            """);
        for (var page = 0; page < 3; page++)
            Play("wait 1\ntap DentistDialog");
        return SeeEverything().OfType<Award>();
    }
}
