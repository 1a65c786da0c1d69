/*
 * Plays brushings while the clock jumps back or the time zone changes, and compares the child's
 * belongings before and after. Each seed gets its own player and child, who lives through several
 * brushings in a row, so a clock once moved stays moved for those that follow.
 */
namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>Moves the clock and the time zone under the game. A round is one brushing with one such move.</summary>
public sealed class ClockTests
{
    /// <summary>
    /// Divides the rounds asked for, rounding down: 4 rounds make one child, and so do 7.
    /// </summary>
    const int BrushingsPerChild = 4;

    [Fact]
    public void Every_brushing_is_stored_and_brings_its_gift() =>
        Campaign.Run(Enumerable.Range(Campaign.Seed, Campaign.Rounds(4) / BrushingsPerChild), seed =>
        {
            using var player = new Player(new() { Seed = seed });
            player.Play("child children/ava.json\ncollect");
            // The brushing is split in two, so that a move after the third leg falls 100 seconds
            // into it.
            string[] legs =
            [
                "restart", Campaign.GoHome, "include parts/brush-connected.play\nhurry 100", "hurry 22", "collect",
            ];
            for (var i = 0; i < BrushingsPerChild; i++)
            {
                var before = new Belongings(player.FirstChild());
                // Shifts the move by one leg with each brushing: seed 1 moves after legs 1, 2, 3
                // and then 0. It never follows the last leg, at index 4.
                var moveAfter = (seed + i) % BrushingsPerChild;
                foreach (var (index, leg) in legs.Index())
                {
                    player.Play(leg);
                    if (index != moveAfter)
                        continue;

                    Move(player);
                    if (index == 1)
                        player.Play("collect");
                }

                var after = new Belongings(player.FirstChild());
                after.AssertAddsUpFrom(before);
                Assert.Equal((before.Sessions.Count + 1, before.BrushingGifts + 1), (after.Sessions.Count, after.BrushingGifts));
            }
        });

    [Fact]
    public void A_day_lived_twice_does_not_bring_the_streaks_gift_twice()
    {
        using var player = new Player(new());
        player.Play("include parts/ava-at-home.play\nchild children/noor.json\ncollect");
        var noor = player.App.Host.Link.Chosen!;
        var before = new Belongings(noor);
        // Goes on to 1 March only after a visit on 27 February. A gift given again would have an
        // entry of its own and so show in the set compared below.
        foreach (var day in (string[])["2027-02-27", "2027-03-01"])
            player.Play($"restart\nclock {day}T10:00\nuntil tappable Child2\ntap Child2\ncollect");

        Assert.Equal(before.Awards, new Belongings(player.App.Host.Link.Chosen!).Awards);
    }

    static void Move(Player player)
    {
        // Half the moves turn the clock back, from 72 seconds (0.02 hours) to 27 years. The others
        // change only the zone, leaving the moment as it is.
        if (player.Chance.Next(2) == 0)
            player.Clock.Advance(-TimeSpan.FromHours(player.Chance.Pick(0.02, 1, 11, 30, 24 * 400, 24 * 365 * 27)));
        else
            player.Clock.Zone = Zone(player.Chance.Pick(-12, -8, 0, 5.75, 14));

        static TimeZoneInfo Zone(double hours) =>
            TimeZoneInfo.CreateCustomTimeZone("Away", TimeSpan.FromHours(hours), null, null);
    }
}
