/*
 * Exercises the message traffic between game and host in both directions: updates that the host
 * announces and the game then fetches, requests that the game answers from registered providers,
 * and data pushed without a fetch. A fetch names a receiver made for it, which takes one answer
 * and is then gone. Bad messages must be logged without causing a request, an answer or a command.
 * What callbacks and events deliver is gathered in got, in order.
 */
namespace Zubbits.Game.Tests.Link;

public sealed class HostTrafficTests : GameTest
{
    readonly List<string> got = [];

    public HostTrafficTests() => StartGame();

    static DataManager Data => Modules.DataManager;

    [Fact]
    public void An_update_is_fetched_and_handed_to_every_receiver_in_order()
    {
        // Kept in a variable because unregistering needs an equal delegate. got.Add can be written
        // out again, since two delegates of one method on one object are equal.
        Action<string> second = json => got.Add("then " + json);
        Data.RegisterDataReceiver(ApplicationData.TestData, got.Add);
        Data.RegisterDataReceiver(ApplicationData.TestData, second);

        Push(ApplicationCommand.UpdateTestData, """{ "a": [1, "2"] }""");
        // The data is written anew on its way, so the spaces are gone, while the text "2" remains
        // a text.
        Assert.Equal(["""{"a":[1,"2"]}""", """then {"a":[1,"2"]}"""], got);
        Assert.Null(Scenes.Find(Host.Requests[^1].Receiver));

        Data.UnregisterDataReceiver(ApplicationData.TestData, got.Add);
        Data.UnregisterDataReceiver(ApplicationData.TestData, second);
        Push(ApplicationCommand.UpdateTestData, "1");
        AssertLogged(LogLevel.Error, "No Recievers Registered for key TestData");
    }

    [Theory]
    [InlineData("""{"data":"1"}""", "\"1\"")]
    [InlineData("""{"data":null}""")]
    [InlineData("{}")]
    [InlineData("{broken")]
    public void A_fetch_takes_one_answer_and_calls_back_only_with_data(string answer, params string[] expected)
    {
        // Keeps the host from replying, so that the test can give the answers itself.
        Host.Unanswered.Add(ApplicationData.TestData);
        Data.RequestData(ApplicationData.TestData, got.Add);

        Messages.Post(Host.Requests[^1].Receiver, "DataReady", answer);
        // A second answer must be ignored even when the first was broken or held no data.
        Send(Host.Requests[^1].Receiver, "DataReady", """{"data":2}""");

        Assert.Equal(expected, got);
    }

    [Fact]
    public void The_first_provider_answers_under_the_id_of_the_request()
    {
        Assert.Null(Fetch(ApplicationData.TestData));
        AssertLogged(LogLevel.Error, "No responder to TestData");

        Data.RegisterNativeDataRequestListener(ApplicationData.TestData, () => "first");
        Data.RegisterNativeDataRequestListener(ApplicationData.TestData, () => "second");
        // A request id and a data type, parted by a tab. The surplus third field is logged as a
        // format error, but the request is answered all the same, by the provider registered
        // first.
        Send(Endpoints.NativeCallReceiver, "NativeDataRequest", "912\t0\textra");

        Assert.Equal("first", Host.Answers[912]);
        AssertLogged(LogLevel.Error, "reqString format error");
    }

    [Theory]
    [InlineData(Endpoints.NativeCallReceiver, "Command", "three", LogLevel.Error, "not a command number: three")]
    [InlineData(Endpoints.NativeCallReceiver, "Command", "99", LogLevel.Warning, "No data type associated with 99")]
    [InlineData(Endpoints.NativeCallReceiver, "NativeDataRequest", "12", LogLevel.Error, "reqString format error")]
    [InlineData(Endpoints.NativeCallReceiver, "NativeDataRequest", "x\t7", LogLevel.Error,
        "not a request id and a data type: x\t7")]
    [InlineData(Endpoints.PersistentDataReceiver, "DataReady", "{", LogLevel.Error, "no dataID and data in: {")]
    [InlineData(Endpoints.PersistentDataReceiver, "DataReady", """{"dataID":"x","data":1}""", LogLevel.Error,
        """no dataID and data in: {"dataID":"x","data":1}""")]
    [InlineData(Endpoints.PersistentDataReceiver, "DataReady", """{"dataID":22}""", LogLevel.Error,
        """no dataID and data in: {"dataID":22}""")]
    public void A_bad_message_is_logged_and_dropped(string target, string method, string text, LogLevel level, string line)
    {
        var before = (Host.Requests.Count, Host.Answers.Count, Host.Commands.Count);
        // Clears what was logged during the start, so that only this message can satisfy the check
        // below.
        Logged.Clear();

        Send(target, method, text);

        AssertLogged(level, line);
        Assert.Equal(before, (Host.Requests.Count, Host.Answers.Count, Host.Commands.Count));
    }

    [Fact]
    public void A_pushed_error_count_is_kept_unless_a_fetch_is_pending()
    {
        const ApplicationData badge = ApplicationData.KoroOnboardingBadgeStatus;
        // The data id is accepted as a text here and as a number further down.
        Send(Endpoints.PersistentDataReceiver, "DataReady", """{"dataID":"22","data":3}""");
        Host.Unanswered.Add(badge);
        Data.RequestData(badge, got.Add);
        // Refused while the first fetch of the same type is pending: the host sees one request,
        // and this callback is not run.
        Data.RequestData(badge, _ => got.Add("refused"));

        // A pending fetch keeps this push from being stored, so the count stays at 3 instead of
        // falling to 0.
        Send(Endpoints.PersistentDataReceiver, "DataReady", """{"dataID":22,"data":0}""");
        // A push can also answer a pending fetch: the waiting callback receives the 2.
        Send(Endpoints.PersistentDataReceiver, "DataReady", """{"dataID":21,"data":2}""");

        Assert.Equal(3, Preferences.GetInt("DataSyncError"));
        Assert.Equal(["2"], got);
        Assert.Single(Host.Requests, request => request.Type == badge);
    }

    [Fact]
    public void The_sync_error_indicator_follows_pushes_and_is_checked_again_after_each_transition()
    {
        Send(Endpoints.PersistentDataReceiver, "DataReady", """{"dataID":22,"data":3}""");
        Assert.True(SceneObjects.DataSyncError.Active);

        // Changed behind the indicator's back, without a push, so only the check made with the
        // transition can hide it.
        Preferences.SetInt("DataSyncError", 0);
        Flow.QueueTransitionTo<LoadingProfileState>(TransitionDirection.Forward, TransitionOrder.EnterThenExit);
        Assert.False(SceneObjects.DataSyncError.Active);
    }

    [Fact]
    public void Handing_over_the_awards_announces_the_parental_ones()
    {
        Host.Commands.Clear();

        // Reading the awards has a side effect: it sends the host a command about the parental
        // ones, which can then be fetched as a list.
        Assert.StartsWith("[{", Fetch(ApplicationData.Awards));
        Assert.Equal([ApplicationCommand.UpdateParentalAwards], Host.Commands);
        Assert.IsType<List<object?>>(Json.Parse(Fetch(ApplicationData.ParentalAwards)));
    }

    [Fact]
    public void Every_suspend_value_that_is_a_number_is_announced()
    {
        Modules.SuspendKoroManager.SuspendEvent += () => got.Add("suspend");
        Modules.SuspendKoroManager.ResumeEvent += () => got.Add("resume");

        // Only 1 suspends; 7 resumes just as 0 does. Repeats are announced again, and a text that
        // is not a number is logged and changes nothing.
        foreach (var value in new[] { "1", "1", "true", "7", "0" })
            Push(ApplicationCommand.UpdateSuspendKoro, value);

        Assert.Equal(["suspend", "suspend", "resume", "resume"], got);
        AssertLogged(LogLevel.Error, "BadFormat\ntrue");
    }

    [Fact]
    public void An_action_report_reaches_the_host_with_its_name_first()
    {
        AnalyticsWrapper.TrackAction_String("buttonPress", "quickGuide", false, "sendData");
        AnalyticsWrapper.TrackAction_Json("{}", true, "brushingStart");

        // The method's name is the last argument but comes first in the report, and booleans are
        // written as True and False.
        Assert.Equal(["sendData buttonPress quickGuide False", "brushingStart {} True"], Host.Analytics[^2..]);
    }
}
