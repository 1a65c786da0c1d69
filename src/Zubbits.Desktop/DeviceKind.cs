namespace Zubbits.Desktop;

/// <summary>What the window passes for. The game chooses its layouts by the screen's size in inches.</summary>
public enum DeviceKind { Phone, Tablet, Large }

public static class DeviceKinds
{
    /// <summary>Tells the engine the window's size, at the density that gives this device's diagonal.</summary>
    public static void ResizeScreen(this DeviceKind device, int width, int height)
    {
        var inches = device switch { DeviceKind.Phone => 6.1f, DeviceKind.Tablet => 8.9f, _ => 12.4f };
        Screen.Resize(width, height, float.Hypot(width, height) / inches);
    }
}
