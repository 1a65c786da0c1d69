/*
 * Turns each tracking call into at most one line of the log. The public methods only choose a
 * kind, such as "action" or "page", and hand their arguments to Write, which alone decides whether
 * a line appears and how it reads. Nothing is remembered between calls, so they may come in any
 * order, and a start is never matched with its end.
 */
namespace Zubbits.Host.Link;

/// <summary>Usage reports go to the log and no further. Nobody is asked for consent, so those that need it are dropped.</summary>
sealed class AnalyticsLog : IAnalyticsWrapper
{
    public void trackActionWithBool(string actionName, string paramKey, bool paramBool, bool needsConsent) =>
        Write("action", actionName, paramKey, paramBool, needsConsent);

    public void trackActionWithString(string actionName, string paramKey, string paramString, bool needsConsent) =>
        Write("action", actionName, paramKey, paramString, needsConsent);

    public void trackActionWithInt(string actionName, string paramKey, int paramInt, bool needsConsent) =>
        Write("action", actionName, paramKey, paramInt, needsConsent);

    public void trackActionWithFloat(string actionName, string paramKey, float paramFloat, bool needsConsent) =>
        Write("action", actionName, paramKey, paramFloat, needsConsent);

    /// <summary>
    /// The JSON is logged as it stands under the fixed key "json"; it is neither parsed nor
    /// checked.
    /// </summary>
    public void trackActionWithJson(string actionName, string json, bool needsConsent) =>
        Write("action", actionName, "json", json, needsConsent);

    /// <summary>
    /// Page reports have no consent flag, so Write falls back on its default of false and logs
    /// them.
    /// </summary>
    public void trackPageWithBool(string pageName, string paramKey, bool paramBool) =>
        Write("page", pageName, paramKey, paramBool);

    public void trackPageWithString(string pageName, string paramKey, string paramString) =>
        Write("page", pageName, paramKey, paramString);

    public void trackPageWithInt(string pageName, string paramKey, int paramInt) => Write("page", pageName, paramKey, paramInt);

    public void trackPageWithFloat(string pageName, string paramKey, float paramFloat) =>
        Write("page", pageName, paramKey, paramFloat);

    public void trackStartEventWithBool(string eventName, string paramKey, bool paramBool, bool needsConsent) =>
        Write("start", eventName, paramKey, paramBool, needsConsent);

    public void trackStartEventWithString(string eventName, string paramKey, string paramString, bool needsConsent) =>
        Write("start", eventName, paramKey, paramString, needsConsent);

    public void trackStartEventWithInt(string eventName, string paramKey, int paramInt, bool needsConsent) =>
        Write("start", eventName, paramKey, paramInt, needsConsent);

    public void trackStartEventWithFloat(string eventName, string paramKey, float paramFloat, bool needsConsent) =>
        Write("start", eventName, paramKey, paramFloat, needsConsent);

    /// <summary>
    /// The empty key makes Write leave out the key and value, giving for example "Analytics end
    /// brushing".
    /// </summary>
    public void trackEndEvent(string eventName, bool needsConsent) => Write("end", eventName, "", "", needsConsent);

    public void trackEmptyFunction() => Write("empty", "", "", "");

    static void Write(string kind, string name, string key, object value, bool needsConsent = false)
    {
        // Invariant formatting keeps a float's decimal point whatever the machine's region: key
        // "volume" with 0.5 adds " volume=0.5".
        if (!needsConsent)
            Log.Info($"Analytics {kind} {name}" + (key == "" ? "" : FormattableString.Invariant($" {key}={value}")));
    }
}
