/*
 * Passes each usage report straight on to the host's analytics bridge, with one method for each
 * type of value because the host has a separate call for each. Actions and timed events carry a
 * flag for whether consent is needed; pages carry none. Nothing is stored, queued or checked here.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Hands usage reports to the host; the game itself talks to no analytics service.</summary>
static class AnalyticsWrapper
{
    /// <summary>
    /// Looked up anew at each call, so a report goes to whichever bridge the game host has at that
    /// moment.
    /// </summary>
    static IAnalyticsWrapper Host => GameHost.Bridge.Analytics;

    /// <summary>
    /// The action's name comes last here but first at the host. In the string variant three
    /// arguments are strings, so the compiler would not notice a swap.
    /// </summary>
    public static void TrackAction_Bool(string paramKey, bool paramBool, bool needsConsent, string actionName) =>
        Host.trackActionWithBool(actionName, paramKey, paramBool, needsConsent);

    /// <summary>
    /// SendData comes through here with the action name "sendData" and no need of consent.
    /// </summary>
    public static void TrackAction_String(string paramKey, string paramString, bool needsConsent, string actionName) =>
        Host.trackActionWithString(actionName, paramKey, paramString, needsConsent);

    public static void TrackAction_Int(string paramKey, int paramInt, bool needsConsent, string actionName) =>
        Host.trackActionWithInt(actionName, paramKey, paramInt, needsConsent);

    public static void TrackAction_Float(string paramKey, float paramFloat, bool needsConsent, string actionName) =>
        Host.trackActionWithFloat(actionName, paramKey, paramFloat, needsConsent);

    /// <summary>
    /// The JSON text takes the place of the key and value and is passed on unparsed.
    /// </summary>
    public static void TrackAction_Json(string json, bool needsConsent, string actionName) =>
        Host.trackActionWithJson(actionName, json, needsConsent);

    public static void TrackPage_Bool(string pageName, string paramKey, bool value) =>
        Host.trackPageWithBool(pageName, paramKey, value);

    /// <summary>
    /// TrackPage comes through here as well.
    /// </summary>
    public static void TrackPage_String(string pageName, string paramKey, string value) =>
        Host.trackPageWithString(pageName, paramKey, value);

    public static void TrackPage_Int(string pageName, string paramKey, int value) =>
        Host.trackPageWithInt(pageName, paramKey, value);

    public static void TrackPage_Float(string pageName, string paramKey, float value) =>
        Host.trackPageWithFloat(pageName, paramKey, value);

    /// <summary>
    /// Unlike the action methods, these take their arguments in the host's own order.
    /// </summary>
    public static void StartTrackEvent_Bool(string eventName, string paramKey, bool value, bool needsConsent) =>
        Host.trackStartEventWithBool(eventName, paramKey, value, needsConsent);

    public static void StartTrackEvent_String(string eventName, string paramKey, string value, bool needsConsent) =>
        Host.trackStartEventWithString(eventName, paramKey, value, needsConsent);

    public static void StartTrackEvent_Int(string eventName, string paramKey, int value, bool needsConsent) =>
        Host.trackStartEventWithInt(eventName, paramKey, value, needsConsent);

    public static void StartTrackEvent_Float(string eventName, string paramKey, float value, bool needsConsent) =>
        Host.trackStartEventWithFloat(eventName, paramKey, value, needsConsent);

    /// <summary>
    /// Only the name ties the end to its start, so it has to be the same eventName; no key or value
    /// is sent again.
    /// </summary>
    public static void EndTrackEvent(string eventName, bool needsConsent) => Host.trackEndEvent(eventName, needsConsent);

    public static void TrackEmptyFunction() => Host.trackEmptyFunction();

    /// <summary>The usual report of a button press or a notice, which needs no consent.</summary>
    public static void SendData(string paramKey, string value) => TrackAction_String(paramKey, value, false, "sendData");

    /// <summary>The usual report of a screen.</summary>
    public static void TrackPage(string pageName) => TrackPage_String(pageName, "", "");
}
