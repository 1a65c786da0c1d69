/*
 * Reports actions, pages and timed events, mostly as one key with one typed value, so the caller
 * picks the method by the value's type. Actions and events pass needsConsent with each call, while
 * pages have no such flag and leave the host nothing to go by there.
 */
namespace Zubbits.Bridge;

/// <summary>Takes the usage reports of the game. What consent means, and where reports go, is up to the host.</summary>
public interface IAnalyticsWrapper
{
    void trackActionWithBool(string actionName, string paramKey, bool paramBool, bool needsConsent);
    void trackActionWithString(string actionName, string paramKey, string paramString, bool needsConsent);
    void trackActionWithInt(string actionName, string paramKey, int paramInt, bool needsConsent);
    void trackActionWithFloat(string actionName, string paramKey, float paramFloat, bool needsConsent);
    /// <summary>
    /// Carries a whole JSON text in place of the single key and value, for actions with several
    /// parameters.
    /// </summary>
    void trackActionWithJson(string actionName, string json, bool needsConsent);

    void trackPageWithBool(string pageName, string paramKey, bool paramBool);
    void trackPageWithString(string pageName, string paramKey, string paramString);
    void trackPageWithInt(string pageName, string paramKey, int paramInt);
    void trackPageWithFloat(string pageName, string paramKey, float paramFloat);

    void trackStartEventWithBool(string eventName, string paramKey, bool paramBool, bool needsConsent);
    void trackStartEventWithString(string eventName, string paramKey, string paramString, bool needsConsent);
    void trackStartEventWithInt(string eventName, string paramKey, int paramInt, bool needsConsent);
    void trackStartEventWithFloat(string eventName, string paramKey, float paramFloat, bool needsConsent);
    /// <summary>
    /// Takes no key or value: the event name is all that links it to its start.
    /// </summary>
    void trackEndEvent(string eventName, bool needsConsent);

    void trackEmptyFunction();
}
