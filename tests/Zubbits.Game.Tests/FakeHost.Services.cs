/*
 * Stands in for the host's profile evaluator, language plugin, profile store, brush plugin and
 * device. Tests set the answers beforehand through Milestones, StoredProfiles and Granted, and
 * afterwards read what the game did from Calls, LanguageStatuses and EvaluatedProfiles. The
 * interface methods are explicit, so a test that holds a FakeHost does not call them by accident.
 */
namespace Zubbits.Game.Tests;

public sealed partial class FakeHost : IProfileEvaluator, ILocalizationPlugin, INativeDataStore, IKestaWrapper, IDevice
{
    /// <summary>The calls to the profile evaluator, the brush plugin and the device, each as its name and arguments.</summary>
    public List<string> Calls { get; } = [];

    public List<int> LanguageStatuses { get; } = [];
    public List<string> EvaluatedProfiles { get; } = [];
    public Dictionary<string, string> StoredProfiles { get; } = [];
    public HashSet<string> Granted { get; } = [];
    public int Milestones { get; set; }
    public int SdkLevel { get; set; } = 33;
    public string Country { get; set; } = "GB";

    /// <summary>
    /// Grants scanning and connecting together; a test that needs just one adds it to Granted
    /// itself.
    /// </summary>
    public void GrantBluetooth() => Granted.UnionWith([DevicePermission.BluetoothScan, DevicePermission.BluetoothConnect]);

    int IProfileEvaluator.requestAllMilestonesEvaluation(string profileJson) => Milestones;
    int IProfileEvaluator.requestTivMilestonesEvaluation(string profileJson) => Milestones;
    void IProfileEvaluator.receivedProfileEvaluation(string profileJson) => EvaluatedProfiles.Add(profileJson);
    void IProfileEvaluator.receivedAllMilestonesEvaluation(int count) => Calls.Add($"receivedAllMilestonesEvaluation {count}");
    void IProfileEvaluator.receivedTivMilestonesEvaluation(int count) => Calls.Add($"receivedTivMilestonesEvaluation {count}");

    void ILocalizationPlugin.sendLanguageLoadStatus(int status) => LanguageStatuses.Add(status);

    /// <summary>
    /// A null id is looked up as the empty string, because a dictionary refuses null keys. An id
    /// without an entry gives null.
    /// </summary>
    string? INativeDataStore.getKoroProfileJson(string? requestId) => StoredProfiles.GetValueOrDefault(requestId ?? "");

    void IKestaWrapper.attachToTivDevicesList() => Calls.Add("attachToTivDevicesList");
    void IKestaWrapper.fetchTivDevicesList() => Calls.Add("fetchTivDevicesList");
    void IKestaWrapper.detachFromTivDevicesList() => Calls.Add("detachFromTivDevicesList");
    void IKestaWrapper.attachToTivDevice(string uuid) => Calls.Add($"attachToTivDevice {uuid}");
    void IKestaWrapper.detachFromTivDevice(string uuid) => Calls.Add($"detachFromTivDevice {uuid}");
    /// <summary>
    /// No brush is ever reported here; tests attach one through the device manager instead.
    /// </summary>
    string? IKestaWrapper.fetchAttachedTivDevice() => null;

    bool IDevice.HasPermission(string permission) => Granted.Contains(permission);
    /// <summary>
    /// Notes the request but grants nothing, so HasPermission keeps its answer until the test
    /// changes Granted.
    /// </summary>
    void IDevice.RequestPermissions(IReadOnlyList<string> names) => Calls.Add($"RequestPermissions {string.Join(' ', names)}");
    void IDevice.OpenAppSettings() => Calls.Add("OpenAppSettings");
}
