namespace Zubbits.Bridge;

/// <summary>Everything that a host hands to the game when it starts it.</summary>
public sealed record HostBridge(
    IInterAppWrapper InterApp,
    IAnalyticsWrapper Analytics,
    IProfileEvaluator ProfileEvaluator,
    ILocalizationPlugin Localization,
    INativeDataStore DataStore,
    IKestaWrapper Brush,
    IDevice Device);
