namespace Zubbits.Bridge;

/// <summary>The Java classes that stand behind the bridge's interfaces when the host is an Android app.</summary>
public static class AndroidConstants
{
    public const string PACKAGE_NAME = "com.norvell.tivora.plugins";
    public const string INTERAPP_WRAPPER = PACKAGE_NAME + ".InterAppWrapper";
    public const string LOC_PLUGIN = PACKAGE_NAME + ".LocalizationPlugin";
    public const string CHARGING = PACKAGE_NAME + ".ChargingStatusHelper";
    public const string ANALYTICS_WRAPPER = "com.norvell.tivora.AnalyticsWrapper";
}
