namespace Norvell.Tivora.Zubbits;

/// <summary>The handles in range, and the one that the plugin knows as the current child's.</summary>
sealed class OrvexDeviceDiscoveryData
{
    public const string profileHandleKey = "profileHandle";
    public const string discoveredHandlesKey = "discoveredHandles";
    public const string uuidKey = "uuid";
    public const string nameKey = "name";
    public const string profileIdKey = "profileId";

    public OrvexDeviceDiscoveryData(string? profileHandleId, IEnumerable<OrvexHandleData> handles) =>
        (this.profileHandleId, discoveredHandles) = (profileHandleId, [.. handles]);

    /// <exception cref="FormatException">Any part of the list is malformed.</exception>
    public OrvexDeviceDiscoveryData(string json)
    {
        var payload = PluginPayload.Parse(json);
        profileHandleId = payload.Any(profileHandleKey) as string;
        discoveredHandles = payload.Objects(discoveredHandlesKey)
            .ConvertAll(handle => new OrvexHandleData(handle.Text(uuidKey), handle.Text(nameKey), handle.Text(profileIdKey)));
    }

    public string? profileHandleId { get; }
    public List<OrvexHandleData> discoveredHandles { get; }

    /// <summary>Decides which handle, if any, is the child's, and whether the child has to be asked first.</summary>
    public (OrvexDiscoveryStatus Status, OrvexHandleData? Handle) Decide()
    {
        var hasHandle = !string.IsNullOrEmpty(profileHandleId);
        if (hasHandle && discoveredHandles.Find(handle => handle.deviceUUID == profileHandleId) is { } own)
            return (OrvexDiscoveryStatus.HandleDiscovered, own);

        return discoveredHandles switch
        {
            [] => (OrvexDiscoveryStatus.NoHandles, null),
            [{ profileId.Length: > 0 } taken] => (OrvexDiscoveryStatus.OverwriteAssociation, taken),
            [var free] => (hasHandle ? OrvexDiscoveryStatus.NewAssociation : OrvexDiscoveryStatus.HandleDiscovered, free),
            _ => (OrvexDiscoveryStatus.TooManyHandles, null),
        };
    }
}
