/*
 * Feeds damaged records of six types to the methods that receive them. SampleAndReceiver pairs
 * each type with a sound sample and its receiver; one test cuts the sample short, the other lets
 * Variants and Changes spoil one value at a time. After that the game must still be able to hand
 * out its profile and its pet as JSON.
 */
namespace Zubbits.Game.Tests.Profiles;

/// <summary>Whatever the host sends, nothing may fail unhandled; the fixture fails a test in which something does.</summary>
public sealed class DamagedJsonTests : ChildTest
{
    const string Entry = """{"uuid":"e","award":"5aa81c66-d9a8-467d-a883-ced2f412cdd3","dateTimeAwarded":"t","notified":true}""";
    const string Promise = """{"uuid":"p","name":"Park","icon":"park","milestone":3,"state":"active","notified":false}""";
    const string Handle = """{"uuid":"h","associationDatetime":"a","lastConnect":"c"}""";

    const string Traits = """
        {"tivBrusher":true,"tivEnabledDate":"2027-01-01T00:00:00Z","dyeUseCount":2,"dyesUsed":"a|b","foodEaten":"a=1",
         "lastFedTime":"2027-01-01T00:00:00Z","lastWakeupTime":"2027-03-01T06:00:00Z","missedBrushingsPopupShown":1}
        """;

    const string Pet = """
        {"uuid":"pet-1","name":"Fizz","adoptionDate":"2027-01-01T00:00:00Z","dyeApplied":null,"habitatCurrent":null,
         "traits":{"a":1},"wearablesApplied":["0746090f-7e3d-444d-922e-2ce3a31da14a"],
         "profileAwardInventories":[{"uuid":"i","award":"0746090f-7e3d-444d-922e-2ce3a31da14a","count":1}]}
        """;

    /// <summary>
    /// Values of the wrong kind, numbers at or beyond the range of an integer, and dates whose
    /// offset pushes them past the first or last moment a DateTime can hold. Each must itself be
    /// valid JSON, since Changes parses it.
    /// </summary>
    static readonly string[] oddValues =
    [
        "null", "true", "0", "-1", "2147483647", "-9223372036854775808", "1.5", "1e300", "\"\"", "\"x\"", "\"NaN\"", "[]",
        "[null]", "[1,[]]", "{}", """{"data":1}""", """{"requestId":1}""",
        "\"0001-01-01T00:00:00+14:00\"", "\"9999-12-31T23:59:59-14:00\"",
    ];

    public static TheoryData<ApplicationData> Types =>
    [
        ApplicationData.Profile, ApplicationData.ProfileZubbit, ApplicationData.ProfileBrushingSessions,
        ApplicationData.ProfileAwards, ApplicationData.ProfileParentAwards, ApplicationData.BrushHandle,
    ];

    [Theory, MemberData(nameof(Types))]
    public void Truncated_records_change_nothing(ApplicationData type)
    {
        StartWith();
        var (sample, receive) = SampleAndReceiver(type);
        // Both answers are texts, so comparing the pairs compares all that the game would give the
        // host.
        var before = (Profiles.CollectProfileData(), Pets.ReceiveZubbitDataRequest());

        // Cuts at 0, 7, 14 and so on, and stops short of the full length, because the whole sample
        // is valid and may change the game.
        for (var length = 0; length < sample.Length; length += 7)
            receive(sample[..length]);

        Assert.Equal(before, (Profiles.CollectProfileData(), Pets.ReceiveZubbitDataRequest()));
    }

    [Theory, MemberData(nameof(Types))]
    public void Records_with_odd_or_missing_members_leave_a_game_that_can_still_answer(ApplicationData type)
    {
        StartWith();
        var (sample, receive) = SampleAndReceiver(type);

        // The null at the end stands for removal. The game isn't restarted between variants, so
        // each one meets whatever the ones before it left behind.
        foreach (var json in oddValues.Append(null).SelectMany(value => Variants(sample, value)))
        {
            receive(json);
            // These two calls work on the pet and the child after the record has come in, so a bad
            // value that was accepted quietly still gets a chance to fail.
            Pets.ShowMissedBrushingPopup();
            Catalogue.foods[0].UpdateGlimmoFullness();

            Assert.NotNull(Json.Parse(Profiles.CollectProfileData()));
            Assert.NotNull(Json.Parse(Pets.ReceiveZubbitDataRequest()));
        }
    }

    /// <summary>
    /// The last arm serves the full profile, whose sample contains all the parts, so the same
    /// faults are also tried inside a whole record.
    /// </summary>
    static (string, Action<string>) SampleAndReceiver(ApplicationData type)
    {
        var session = SessionJson("2027-02-01T08:00");
        return type switch
        {
            ApplicationData.ProfileZubbit => (Pet, Pets.LoadZubbitFromJson),
            ApplicationData.ProfileBrushingSessions => ($"[{session}]", Profiles.ReceiveProfileBrushingSessions),
            ApplicationData.ProfileAwards => ($"[{Entry}]", Profiles.ReceiveProfileAwards),
            ApplicationData.ProfileParentAwards => ($"[{Promise}]", Profiles.RecieveParentalProfileAwards),
            ApplicationData.BrushHandle => (Handle, Profiles.ReceivedBrushHandleData),
            _ => (ChildJson($"""
                "traits":{Traits},"brushHandle":{Handle},"parentalAwards":[{Promise}],"awards":[{Entry}],
                "brushings":[{session}],{SummaryJson(5)}
                """), LoadInPlace),
        };

        static void LoadInPlace(string json)
        {
            // Set before each load, since the flag speaks of the next load only; the variants are
            // meant to go into the running game without a reset.
            Profiles.DoNotResetOnNextJsonLoad = true;
            Profiles.LoadProfileFromJson(json);
        }
    }

    /// <summary>The text with each of its values in turn replaced, or removed if there is no replacement.</summary>
    static IEnumerable<string> Variants(string json, string? replacement)
    {
        // Each round changes the value at one place and the next parses the text afresh, because a
        // change alters the tree. The rounds end when there is no such place: {"a":[1,2]} has
        // four, the whole, the list, the 1 and the 2.
        for (var place = 0; ; place++)
        {
            // The list around the root lets the root be replaced or removed like any other value.
            List<object?> root = [Json.Parse(json)];
            if (Changes(root, replacement).ElementAtOrDefault(place) is not { } change)
                yield break;

            // Runs only after the search for the place is over, as changing a collection while it
            // is being enumerated would throw.
            change();
            yield return Json.Write(root.FirstOrDefault());
        }
    }

    /// <summary>
    /// Yields one action for each value below the parent, a value before its own contents. Nothing
    /// changes until an action is called; a scalar has nothing below it.
    /// </summary>
    static IEnumerable<Action> Changes(object? parent, string? replacement) => parent switch
    {
        Dictionary<string, object?> members => members.SelectMany(member => Changes(member.Value, replacement).Prepend(
            replacement == null ? () => members.Remove(member.Key) : () => members[member.Key] = Json.Parse(replacement))),
        List<object?> items => items.SelectMany((item, index) => Changes(item, replacement).Prepend(
            replacement == null ? () => items.RemoveAt(index) : () => items[index] = Json.Parse(replacement))),
        _ => [],
    };
}
