/*
 * Notes each analytics report of the game as one line of text, so that a test can compare it with
 * a plain string. The typed methods differ only in what they accept: each hands its arguments in
 * order to Report, which appends the joined line to Analytics. The list keeps the order of the
 * calls and grows until a test clears it.
 */
namespace Zubbits.Game.Tests;

public sealed partial class FakeHost : IAnalyticsWrapper
{
    /// <summary>Each report as its arguments in order: "sendData buttonPress quickGuide False", "Game:SearchingUI".</summary>
    public List<string> Analytics { get; } = [];

    public void trackActionWithBool(string name, string key, bool value, bool consent) => Report(name, key, value, consent);
    public void trackActionWithString(string name, string key, string value, bool consent) => Report(name, key, value, consent);
    public void trackActionWithInt(string name, string key, int value, bool consent) => Report(name, key, value, consent);
    public void trackActionWithFloat(string name, string key, float value, bool consent) => Report(name, key, value, consent);
    public void trackStartEventWithBool(string name, string key, bool value, bool consent) => Report(name, key, value, consent);
    public void trackStartEventWithString(string name, string key, string value, bool consent) =>
        Report(name, key, value, consent);
    public void trackStartEventWithInt(string name, string key, int value, bool consent) => Report(name, key, value, consent);
    public void trackStartEventWithFloat(string name, string key, float value, bool consent) => Report(name, key, value, consent);
    public void trackPageWithBool(string name, string key, bool value) => Report(name, key, value);
    public void trackPageWithString(string name, string key, string value) => Report(name, key, value);
    public void trackPageWithInt(string name, string key, int value) => Report(name, key, value);
    public void trackPageWithFloat(string name, string key, float value) => Report(name, key, value);
    public void trackActionWithJson(string name, string json, bool consent) => Report(name, json, consent);
    public void trackEndEvent(string name, bool consent) => Report(name, consent);
    /// <summary>
    /// Adds an empty string, so that even a report without arguments counts as an entry.
    /// </summary>
    public void trackEmptyFunction() => Report();

    /// <summary>
    /// Joins with single spaces, so ("page", "count", 3) becomes "page count 3". TrimEnd drops the
    /// space that an empty last argument would leave.
    /// </summary>
    void Report(params object[] arguments) => Analytics.Add(string.Join(' ', arguments).TrimEnd());
}
