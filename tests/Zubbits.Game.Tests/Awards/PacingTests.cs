/*
 * Runs 360 sessions over 180 perfect days and records each award with the day it was given. The
 * assertions then examine that record for regular news, early unlocks, completeness, order and the
 * mix of consumables.
 */
namespace Zubbits.Game.Tests.Awards;

/// <summary>Half a year of brushing twice a day, played through the award engine.</summary>
public sealed class PacingTests : ChildTest
{
    [Fact]
    public void Half_a_year_of_brushing_brings_everything_at_a_steady_pace()
    {
        StartWith();
        Child.IsTivUser = true;
        List<(int Day, Award Award)> given = [];
        var totals = Child.brushingSummary.tvk;
        var day = 0;
        // The handler captures the variable itself, so each gift gets the day the loop has
        // reached; this is why day is declared outside the loop.
        Catalogue.AwardEarned += award => given.Add((day, award));

        for (day = 1; day <= 180; day++)
        {
            Brush(() => totals.numMorningBrushes = day);
            Brush(() => totals.numEveningBrushes = totals.numFullDayBrushes = totals.bestNumConsecutiveFullDays = day);
        }

        // Dyes come by chance, so the pace has to hold without them.
        var newsDays = given
            .Where(gift => gift.Award is not (Food or Dye) && !gift.Award.NoPresentation)
            .Select(gift => gift.Day);
        // Each pair of neighbouring days from 1 and 2 up to 28 and 29 must contain news, so no two
        // days in a row pass without any.
        Assert.All(Enumerable.Range(1, 28), first => Assert.Contains(newsDays, news => news == first || news == first + 1));
        Assert.InRange(given.Single(gift => gift.Award.Uuid == Catalogue.talkbackUuid).Day, 1, 7);
        Assert.InRange(given.Single(gift => gift.Award.Uuid == AwardUuids.DentistUnlocked).Day, 8, 14);

        var homes = Catalogue.habitats.Where(habitat => habitat.Uuid != AwardUuids.AdoptionHabitat);
        Award[] everything = [.. Catalogue.levels, .. Catalogue.tricks, .. Catalogue.wearables, .. homes];
        Assert.All(everything, award => Assert.True(Child.HasAward(award.Uuid), award.Name));
        Assert.Distinct(given.Where(gift => !gift.Award.Consumable).Select(gift => gift.Award.Uuid));

        // Wearables must arrive in rising Value; equal values may follow one another.
        var tiers = given.Where(gift => gift.Award is Wearable).Select(gift => gift.Award.Value).ToList();
        Assert.Equal(tiers.Order(), tiers);

        var consumables = given.Select(gift => gift.Award).Where(award => award is Food or Dye).ToList();
        // One consumable for each of the 180 × 2 sessions. The range for food allows for chance,
        // from about 53 to 69 percent.
        Assert.Equal(360, consumables.Count);
        Assert.InRange(consumables.Count(award => award is Food), 190, 250);
        Assert.DoesNotContain(consumables, award => award.AwardRank != 0 || award.Uuid == AwardUuids.DefaultDye);
        Assert.DoesNotContain(Logged, entry => entry.Message.StartsWith("Couldn't find an unawarded item"));

        void Brush(Action count)
        {
            // Totals have to be updated before the evaluation, which reads them to decide what is
            // due.
            count();
            totals.numSecondsBrushing += 120;
            Catalogue.EvaluateAwards(addBrushingAward: true);
        }
    }
}
