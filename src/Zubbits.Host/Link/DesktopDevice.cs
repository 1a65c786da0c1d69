using System.Globalization;
using Zubbits.Host.Store;

namespace Zubbits.Host.Link;

/// <summary>What a parent can allow or forbid.</summary>
enum Permission { Bluetooth, Microphone }

/// <summary>A desktop has no permission system for the game to ask, so the parent's settings are that system.</summary>
sealed class DesktopDevice(FamilySettings settings) : IDevice
{
    public event Action<Permission>? PromptWanted;
    public event Action? SettingsWanted;
    public event Action? BrushWanted;

    /// <summary>By default a level at which finding a brush needs no location permission.</summary>
    public int SdkLevel { get; set; } = 33;

    public string Country => RegionInfo.CurrentRegion.TwoLetterISORegionName;

    public bool this[Permission permission]
    {
        get => permission == Permission.Microphone ? settings.MicrophoneAllowed : settings.BluetoothAllowed;
        set
        {
            if (permission == Permission.Microphone)
                settings.MicrophoneAllowed = value;
            else
                settings.BluetoothAllowed = value;
        }
    }

    public bool HasPermission(string permission) => Named(permission) is { } known && this[known];

    public void RequestPermissions(params IReadOnlyList<string> permissions)
    {
        foreach (var permission in permissions.Select(Named).OfType<Permission>().Distinct().Where(each => !this[each]))
            PromptWanted?.Invoke(permission);
    }

    public void OpenAppSettings() => SettingsWanted?.Invoke();

    public void PointOutBrush() => BrushWanted?.Invoke();

    static Permission? Named(string permission) => permission switch
    {
        DevicePermission.Microphone => Permission.Microphone,
        DevicePermission.BluetoothScan or DevicePermission.BluetoothConnect or DevicePermission.FineLocation =>
            Permission.Bluetooth,
        _ => null,
    };
}
