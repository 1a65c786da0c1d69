/*
 * Delivers spoiled messages to a running game and checks that no exception comes out of it and
 * that the stored child loses nothing. PlayRun takes one seeded player, notes the child's
 * belongings, then repeats three steps: Choose makes a sound message, the player's Chance spoils
 * its text, and some frames are played so that the game acts on it. Choose leans on Answer, which
 * first makes the game ask for data and then addresses the receiver that asked. A restart at the
 * end makes the comparison one with what was stored.
 */
using System.Text.Json.Nodes;
using Xunit.Abstractions;
using Zubbits.Bridge;
using Zubbits.Host.Languages;
using Zubbits.Host.Store;
using static Zubbits.Bridge.InterAppApi;

namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>Spoils the messages of the host and the brush, on the home screen and in a lesson. A round is one message.</summary>
public sealed class DamagedMessageTests(ITestOutputHelper output)
{
    /// <summary>
    /// Also the divisor that turns rounds into runs: 200 rounds make two runs with neighbouring
    /// seeds, one even and one odd, so that both the home screen and the lesson get their turn.
    /// </summary>
    const int MessagesPerRun = 100;

    /// <summary>
    /// Members is spliced into a JSON object right behind its uuid, so an entry that is not empty
    /// has to begin with a comma. The method names lack the prefix that Choose puts before them.
    /// </summary>
    static readonly (string Method, string Members)[] fromBrush =
    [
        ("DevicesListAttached", ""), ("DeviceAttachmentFailed", ""), ("DeviceBeganAttaching", ""), ("DeviceAttached", ""),
        ("DeviceDetached", ""), ("LogsReceived", ""), ("HandleStateChanged", ""","state":2"""),
        ("RoutineLengthChanged", ""","routineLength":120"""), ("BrushRoutineChanged", ""","brushRoutine":"Gentle" """),
        ("TimeElapsedChanged", ""","timeElapsed":30"""), ("QuadrantPacerChanged", ""","quadrant":2"""),
        ("SessionIdChanged", ""","sessionId":4"""), ("BatteyLevelChanged", ""","batteryLevel":50"""),
        ("CentralManagerStateUpdated", ""","centralManagerState":"On" """),
        ("DevicesListUpdated", ""","profileHandle":"b","discoveredHandles":[{"uuid":"b","name":"Tivora","profileId":"ava"}]"""),
    ];

    [Fact]
    public void None_goes_unhandled_and_the_stored_child_keeps_everything()
    {
        // Whole division: rounds beyond a multiple of a hundred are dropped, and fewer than a
        // hundred would give no run at all.
        var runs = Campaign.Rounds(200) / MessagesPerRun;
        Campaign.Run(Enumerable.Range(Campaign.Seed, runs), PlayRun);
        output.WriteLine($"{runs * MessagesPerRun} damaged messages");
    }

    static void PlayRun(int seed)
    {
        using var player = new Player(new() { Seed = seed });
        player.Play("child children/ava.json\ncollect");
        var before = new Belongings(player.FirstChild());
        if (seed % 2 == 1)
            player.Play("include parts/brush-connected.play");

        for (var i = 0; i < MessagesPerRun; i++)
        {
            // In an odd run messages 0 to 49 count as sent in the lesson and 50 to 99 do not. The
            // parity must be the one that connected the brush above.
            var (target, method, sound) = Choose(player, inLesson: seed % 2 == 1 && i < MessagesPerRun / 2);
            var text = player.Chance.Spoil(sound);
            Messages.DeliverNow(target, method, text);
            // What a message sets off may come only in a later frame, so the frames are played
            // inside the recording. Their number varies, which lets some messages follow closely
            // on the last.
            if (Record.Exception(() => player.Frames(player.Chance.Pick(2, 2, 10, 60))) is { } failure)
                Assert.Fail($"{target} {method} {text[..Math.Min(text.Length, 300)]}\n{failure.Message}");
        }

        // The restart has the child read back from the store, so the comparison covers what was
        // saved and not merely what was in memory.
        player.Play("restart\nuntil tappable Child1\ntap Child1\nuntil unlocked\nwait 3");
        Assert.Null(player.App.Host.Family.DamagedFile);
        new Belongings(player.FirstChild()).AssertKeeps(before);
    }

    static (string Target, string Method, string Text) Choose(Player player, bool inLesson)
    {
        var (chance, child) = (player.Chance, player.FirstChild());
        var (method, members) = chance.Pick(fromBrush);
        var profile = child.ToProfile().ToJsonString();
        // In a lesson the draw is 0 to 3, so only brush messages come. Otherwise four draws in ten
        // are the brush's and four are answers, and the last two take the final arm, as does an
        // answer that came back null.
        return chance.Next(inLesson ? 4 : 10) switch
        {
            < 4 => (Endpoints.BrushListener, "Orvex" + method, $$"""{"uuid":"on-screen-ava"{{members}}}"""),
            < 8 when Answer(chance, child) is { } answer => answer,
            _ => chance.Pick(
                (Endpoints.NativeCallReceiver, "Command", $"{chance.Next(34)}"),
                (Endpoints.NativeCallReceiver, "NativeDataRequest", $"1\t{chance.Next(25)}"),
                (Endpoints.NativeCallReceiver, "AddError", "Oops"),
                (Endpoints.PersistentDataReceiver, "DataReady", $$"""{"dataID":{{chance.Pick(21, 22)}},"data":1}"""),
                (Endpoints.ProfileEvaluator,
                    chance.Pick("EvaluateProfile", "EvaluateAllMilestones", "EvaluatePostTivMilestones"), profile),
                (Endpoints.LanguageParser, "UpdateLanguage", new LanguagePack(HostStrings.English).BundleInfo),
                (Endpoints.PlayState, "OnMuteToggled", "true")),
        };
    }

    /// <summary>Has the game ask for a record, so as to answer before the host can.</summary>
    static (string, string, string)? Answer(Random chance, Child child)
    {
        // All the candidates are built before one is picked, so each call has JSON nodes of its
        // own, free to be put into the new object below.
        var (command, data) = chance.Pick<(ApplicationCommand, JsonNode?)>(
            (ApplicationCommand.UpdateProfile, child.ToProfile()),
            (ApplicationCommand.UpdateProfileZubbit, child.Pet!.Copy()),
            (ApplicationCommand.UpdateProfileBrushingSessions, child.SessionRecords.ToJsonArray()),
            (ApplicationCommand.UpdateProfileAwards, child.Awards.ToJsonArray()),
            (ApplicationCommand.UpdateProfileParentAwards, child.Rewards.ToJsonArray()),
            (ApplicationCommand.UpdateHandle, JsonNode.Parse("""{"uuid":"b","lastAttach":"2027-03-01T07:00:00Z"}""")),
            (chance.Pick(ApplicationCommand.UpdateMusicStatus, ApplicationCommand.UpdateSoundEffectStatus), 1),
            (ApplicationCommand.UpdateSuspendKoro, 0),
            (ApplicationCommand.UpdateGlimmoBedtime,
                JsonNode.Parse("""{"weekdayEveningReminder":1170,"weekendEveningReminder":1230,"glimmoBedTime":60}""")),
            (ApplicationCommand.StartKoroQuery,
                JsonNode.Parse("""{"typeName":"Button","marked":"none","operation":[["OnPointerClick()"]]}""")),
            (ApplicationCommand.StartKoroInvocation,
                JsonNode.Parse("""{"moduleName":"ProfileManager","operations":"HasCachedProfile"}""")));

        if (command == ApplicationCommand.UpdateProfile && chance.Next(2) == 0)
            ProfileManager.Instance.UpdateProfileDataFromNative(null);
        else
            Messages.DeliverNow(Endpoints.NativeCallReceiver, "Command", $"{(int)command}");
        // Takes the last receiver found and uses its own node name and data type, so that the
        // answer is addressed to a request that is really open. With no receiver there the result
        // is null, and Choose sends something else.
        return Scenes.FindAll<DataReceiver>() is [.., var asking]
            ? (asking.Node.Name, "DataReady",
                new JsonObject { ["dataID"] = (int)asking.dataType, ["data"] = data }.ToJsonString())
            : null;
    }
}
