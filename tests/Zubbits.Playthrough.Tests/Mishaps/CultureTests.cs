using System.Globalization;
using Xunit.Abstractions;

namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>Plays on machines with other decimal signs, letter cases and calendars. A round is one script.</summary>
public sealed class CultureTests(ITestOutputHelper output)
{
    static readonly string[] cultures = ["de-DE", "tr-TR", "th-TH", "ar-SA", "fa-IR"];

    [Fact]
    public void A_journey_does_and_stores_the_same_in_every_culture()
    {
        // Without the system's culture data every culture would be the invariant one.
        Assert.Equal(("1,5", 2570),
            (1.5.ToString(new CultureInfo("de-DE")), new CultureInfo("th-TH").Calendar.GetYear(new(2027, 3, 1))));

        var scripts = Directory.GetFiles(Repository.Playthroughs, "*.play")
            .OrderBy(script => Path.GetFileName(script) != "streak-gift.play").Take(Campaign.Rounds(1)).ToList();
        Campaign.Run(scripts, script =>
        {
            var expected = Outcome(script, "");
            Assert.All(cultures, culture => Assert.Equal(expected, Outcome(script, culture)));
        });
        output.WriteLine($"{scripts.Count} scripts in {cultures.Length} cultures");
    }

    static List<string> Outcome(string script, string culture)
    {
        var usual = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new(culture);
        try
        {
            using var player = new Player(new());
            Script.Include(player, script);
            return
            [
                // The click that host and game share is named by whichever of them has played it since it was loaded.
                .. player.Trace.Events.Select(each => each.Kind == "sound" ? "sound" : $"{each.Kind} {each.Value}"),
                .. player.App.Host.Family.Children.Select(child => $"{child.ToProfile()} {child.Pet}"),
                .. Scenes.FindAll<Label>(includeInactive: true).Select(label => label.Text),
            ];
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = usual;
        }
    }
}
