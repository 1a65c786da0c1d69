/*
 * Checks the map of brushed days on two levels. JourneyPath is built straight from sessions and a
 * given time, so its stones can be compared without a scene. The other tests start the game, let
 * the home screen settle for two seconds and only then activate the map, which places the pet and
 * copies the streak as it opens.
 */
using System.Globalization;
using Zubbits.Engine.Input;
using Zubbits.Engine.UI;

namespace Zubbits.Game.Tests.Brushing;

public sealed class JourneyTests : ChildTest
{
    // A pair of stones for each day: G is brushed, r is missed and a dash is hidden.
    [Theory]
    [InlineData("", "2027-03-01T09:00", "r-")]
    [InlineData("", "2027-03-01T12:00", "rr")]
    [InlineData("2027-03-01T07:00 2027-03-01T19:00", "2027-03-01T19:05", "GG")]
    [InlineData("2027-01-10T07:00 2027-01-12T07:00", "2027-01-12T07:05", "Gr rr G-")]
    [InlineData("2027-01-01T07:00", "2027-01-01T07:05", "G-")]
    [InlineData("2028-12-31T19:00 2029-01-01T07:00", "2029-01-01T07:05", "rG G-")]
    [InlineData("2027-03-02T07:00 2027-03-03T07:00", "2027-03-01T09:00", "G- --")]
    public void The_stones_follow_the_real_dates(string brushings, string now, string stones)
    {
        // An evening stone is hidden in the morning and shown from noon at the latest, as the
        // first two rows tell. The path starts with the day of the first brushing, so an evening
        // start on 31 December still shows that morning as missed.
        var sessions = Sessions(brushings).Select(Read<ProfileBrushingData>);
        var path = new JourneyPath(sessions, DateTime.Parse(now, CultureInfo.InvariantCulture));

        // The state of a stone is used as an index: 0 is a dash, 1 is r and 2 is G. Each day gives
        // its morning and then its evening.
        Assert.Equal(stones, string.Join(' ',
            Enumerable.Range(0, path.Days).Select(day => $"{"-rG"[(int)path.Morning(day)]}{"-rG"[(int)path.Evening(day)]}")));
    }

    [Fact]
    public void Short_rejected_and_repeated_brushings_add_no_stone()
    {
        string[] sessions =
        [
            SessionJson("2027-02-27T07:00", seconds: 60), SessionJson("2027-02-28T07:00", state: "rejected"),
            SessionJson("2027-03-01T07:00"), SessionJson("2027-03-01T08:00"),
        ];
        var path = new JourneyPath(sessions.Select(Read<ProfileBrushingData>), new(2027, 3, 1, 9, 0, 0));

        // The 60 s and the rejected session do not even start the path, so it begins on 1 March,
        // where two sessions in one morning make one stone.
        Assert.Equal((1, 1), (path.Days, path.Brushings));
    }

    /// <summary>
    /// From 22 February to 1 March is the eighth day. From 1 January 2026 it is the 425th (365 + 59
    /// days later), yet the stone is Day98, so on a long path a stone's name is not the count of
    /// days.
    /// </summary>
    [Theory]
    [InlineData("2027-02-22T07:00 2027-03-01T07:00", "Day7", "Day8")]
    [InlineData("2026-01-01T07:00 2027-03-01T07:00", "Day97", "Day98")]
    public void The_pet_jumps_from_the_day_before_to_its_stone_which_is_in_view(string brushings, string from, string to)
    {
        var map = Open(brushings);
        var pet = map.Require(JourneyController.PictureName);
        // Read before any time passes, while the pet still stands on the day before.
        Assert.Equal(map.Require(from).Position.X, pet.Position.X, 1f);

        Seconds(2.1f);
        Assert.Equal(map.Require(to).Require("Morning").Position.X, pet.Position.X, 1f);
        Assert.InRange(pet.Position.X, 0, Screen.Width);
    }

    [Fact]
    public void The_back_key_closes_the_map_and_home_takes_it_as_ever()
    {
        var map = Open("2027-03-01T07:00");
        // Drops the commands sent during the start, so that the comparison below sees only what
        // the back key causes.
        Host.Commands.Clear();
        InputQueue.KeyDown(Key.Escape);
        // The press arrives both as an engine key and as a message, and together they must close
        // the map and send one command.
        Send(Endpoints.BackButton, "OnAndroidBackButtonPressed");

        Assert.False(map.Active || SceneObjects.Journey._glimmoCamera.Enabled);
        Assert.Equal([ApplicationCommand.ShowProfiles], Host.Commands);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_maps_streak_shows_exactly_when_the_home_counter_does(bool counterShown)
    {
        StartWith();
        Seconds(2);
        var home = SceneObjects.HabitatButtonController;
        (home.StreakLabel.Text, home.StreakCounter.Active) = ("3", counterShown);
        SceneObjects.Journey.Node.Active = true;

        Assert.Equal((counterShown, "3"), (SceneObjects.Journey._streakRoot.Active, SceneObjects.Journey._streakNumber.Text));
    }

    /// <summary>
    /// The time doubles as the identifier, which keeps the sessions of one list distinct. An empty
    /// string gives no sessions.
    /// </summary>
    static IEnumerable<string> Sessions(string times) =>
        times.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(time => SessionJson(time, uuid: time));

    UiNode Open(string brushings)
    {
        StartWith(ChildJson($"\"brushings\":[{string.Join(',', Sessions(brushings))}]"));
        Seconds(2);
        SceneObjects.Journey.Node.Active = true;
        return SceneObjects.Journey.Node;
    }
}
