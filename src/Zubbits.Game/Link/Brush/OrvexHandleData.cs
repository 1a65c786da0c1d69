namespace Norvell.Tivora.Zubbits;

/// <summary>A handle as the plugin lists it. <paramref name="profileId"/> is empty when it is nobody's.</summary>
sealed record OrvexHandleData(
    string? deviceUUID = null, string? deviceName = null, string? profileId = null, bool isSimulatedDevice = false);
