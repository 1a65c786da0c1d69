/*
 * Drives the game by JSON the way an outside test tool does: a query looks up components by type
 * and name and may run operations on them, while an invocation runs operations on one named
 * module. Each is pushed as a command, and its outcome is then fetched as data. A query that
 * cannot be run is not announced to the host, whereas a failed invocation is.
 */
namespace Zubbits.Game.Tests.Link;

public sealed class AutomationTests : GameTest
{
    const string Failure = """{"outcome":"FAILURE","result":null}""";

    int clicks;

    public AutomationTests()
    {
        StartGame();
        // Three probes with known names and places, so that results can be compared to the letter.
        // The marker's expected x of 1170 plus its width 100 and margin 10 makes 1280, and 740 +
        // 40 + 20 makes 800, so its rectangle is measured from the bottom left.
        Scenes.Spawn(Overlay("Probe", 0,
            Disc("ProbeButton", "check", Theme.Go, out var button),
            Box("ProbeArea", 10, 10).With(new Clickable()),
            Box("ProbeMarker", 100, 40).At(Anchor.TopRight, -10, -20).With(new CanvasGroup())));
        button.Clicked += () => clicks++;
    }

    [Fact]
    public void A_query_finds_a_button_by_its_name_and_clicks_it()
    {
        var result = Query(
            """{"typeName":"Button","marked":"probeBUTTON","operation":[["OnPointerClick()","pointerEventData"]]}""");

        Assert.Equal("""{"outcome":"SUCCESS","result":[{"OnPointerClick":"<Void>"}]}""", result);
        Assert.Equal(1, clicks);
        Assert.Contains(ApplicationCommand.ReceiveKoroQueryResults, Host.Commands);
    }

    /// <summary>
    /// A known type without instances succeeds with an empty list. Names match in part and types
    /// may carry their namespace. Each result is keyed by the last step, and a missing method gives
    /// &lt;Void&gt; instead of a failure.
    /// </summary>
    [Theory]
    [InlineData("""{"typeName":"InterApp"}""", "\"result\":[]")]
    [InlineData("""{"typeName":"Zubbits.Engine.UI.CanvasGroup"}""", """{"x":1170.0,"y":740.0,"width":100.0,"height":40.0}""")]
    [InlineData("""{"typeName":"ClickHandler","marked":"probe","operation":["Node","Name"]}""", """[{"Name":"ProbeArea"}]""")]
    [InlineData("""{"typeName":"Button","marked":"probe","operation":["Missing()","Name"]}""", """[{"Name":"<Void>"}]""")]
    public void A_query_lists_what_it_finds(string query, string expected)
    {
        var result = Query(query);

        Assert.StartsWith("""{"outcome":"SUCCESS",""", result);
        Assert.Contains(expected, result);
    }

    /// <summary>
    /// In turn: not an object, no type, an unknown type, a step that is not text, and no steps at
    /// all.
    /// </summary>
    [Theory]
    [InlineData("[1]")]
    [InlineData("""{"marked":"a"}""")]
    [InlineData("""{"typeName":"NoSuchType"}""")]
    [InlineData("""{"typeName":"Button","operation":[5]}""")]
    [InlineData("""{"typeName":"Button","operation":[]}""")]
    public void A_query_that_cannot_be_run_is_not_announced(string query)
    {
        Assert.StartsWith("""{"outcome":"FAILURE",""", Query(query));
        Assert.DoesNotContain(ApplicationCommand.ReceiveKoroQueryResults, Host.Commands);
    }

    /// <summary>
    /// Operations may be a single text or a list of steps, each applied to the result of the one
    /// before. No brush is attached here, so State has nothing to be read from.
    /// </summary>
    [Theory]
    [InlineData("ProfileManager", "\"HasCachedProfile\"", """{"outcome":"SUCCESS","result":false}""")]
    [InlineData("OrvexDeviceManager", """["Node","Name","ToUpperInvariant()"]""",
        """{"outcome":"SUCCESS","result":"ORVEXDEVICEMANAGER"}""")]
    [InlineData("OrvexDeviceManager", """["AttachedDevice","State"]""", Failure)]
    [InlineData("OrvexDeviceManager", "\"Suspension\"", Failure)]
    [InlineData("OrvexDeviceManager", "[1]", Failure)]
    [InlineData("GlobalsLoaded", "\"ToString()\"", Failure)]
    [InlineData("Nothing", "\"ToString()\"", Failure)]
    public void An_invocation_is_announced_whatever_comes_of_it(string module, string operations, string expected)
    {
        Push(ApplicationCommand.StartKoroInvocation, $$"""{"moduleName":"{{module}}","operations":{{operations}}}""");

        Assert.Equal(ApplicationCommand.ReceiveKoroInvocationResults, Host.Commands[^1]);
        Assert.Equal(expected, Fetch(ApplicationData.KoroInvocationResult));
    }

    string? Query(string json)
    {
        Push(ApplicationCommand.StartKoroQuery, json);
        return Fetch(ApplicationData.KoroQueryResult);
    }

    /// <summary>
    /// Gives the ClickHandler query something to find that is not a Button; only its taking of
    /// clicks counts, so the handler does nothing.
    /// </summary>
    sealed class Clickable : Component, IPointerClick
    {
        public void OnPointerClick(Pointer pointer) { }
    }
}
