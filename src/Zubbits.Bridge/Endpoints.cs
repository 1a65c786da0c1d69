namespace Zubbits.Bridge;

/// <summary>The names of the game's objects that a host sends messages to, each with the methods that it answers.</summary>
public static class Endpoints
{
    /// <summary><c>Command</c>, <c>NativeDataRequest</c>, <c>AddError</c>, <c>RunTest</c>.</summary>
    public const string NativeCallReceiver = "NativeCallReceiver";

    /// <summary><c>DataReady</c>, for the settings badge and the data-sync error count, at any time.</summary>
    public const string PersistentDataReceiver = "PersistentDataReceiver";

    /// <summary><c>EvaluateProfile</c>, <c>EvaluateAllMilestones</c>, <c>EvaluatePostTivMilestones</c>.</summary>
    public const string ProfileEvaluator = "ProfileEvaluator";

    /// <summary><c>UpdateLanguage</c>.</summary>
    public const string LanguageParser = "LanguageParser";

    /// <summary><c>OnAndroidBackButtonPressed</c>.</summary>
    public const string BackButton = "BackButton";

    /// <summary><c>OnMuteToggled</c>.</summary>
    public const string PlayState = "PlayState";

    /// <summary>The fifteen messages of the toothbrush plugin.</summary>
    public const string BrushListener = "OrvexListener";
}
