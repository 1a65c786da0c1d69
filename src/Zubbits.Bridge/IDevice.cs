namespace Zubbits.Bridge;

/// <summary>What the game asks of the operating system.</summary>
public interface IDevice
{
    /// <summary>The Android SDK level, which decides the permissions that Bluetooth needs.</summary>
    int SdkLevel { get; }

    /// <summary>The country code of the device's locale, such as "GB".</summary>
    string Country { get; }

    /// <summary>Whether one of the <see cref="DevicePermission"/> names is granted.</summary>
    bool HasPermission(string permission);

    /// <summary>Shows one prompt for all the permissions. The answer shows only in <see cref="HasPermission"/>.</summary>
    void RequestPermissions(params IReadOnlyList<string> permissions);

    /// <summary>Opens the screen on which a parent can change the permissions.</summary>
    void OpenAppSettings();

    /// <summary>
    /// Called in every frame in which the game asks for the brush's button to be pressed, for a device that shows a brush itself.
    /// </summary>
    void PointOutBrush() { }
}
