using System.CommandLine;

namespace Zubbits.Desktop;

/// <summary>What the window passes for. The game chooses its layouts by the screen's size in inches.</summary>
public enum DeviceKind { Phone, Tablet, Large }

public static class DeviceKinds
{
    /// <summary>
    /// The command line's <c>--device</c>. It takes only the three names: an enum would also take any number, and its
    /// refusal would name a .NET type.
    /// </summary>
    public static Option<DeviceKind> Option(string description) => new("--device")
    {
        Description = description,
        HelpName = "phone|tablet|large",
        DefaultValueFactory = _ => DeviceKind.Tablet,
        CustomParser = result =>
        {
            var name = result.Tokens is [var token] ? token.Value : "";
            foreach (var kind in Enum.GetValues<DeviceKind>())
            {
                if (kind.ToString().Equals(name, StringComparison.OrdinalIgnoreCase))
                    return kind;
            }

            result.AddError($"--device takes phone, tablet or large, not '{name}'.");
            return default;
        },
    };

    /// <summary>Tells the engine the window's size, at the density that gives this device's diagonal.</summary>
    public static void ResizeScreen(this DeviceKind device, int width, int height)
    {
        var inches = device switch { DeviceKind.Phone => 6.1f, DeviceKind.Tablet => 8.9f, _ => 12.4f };
        Screen.Resize(width, height, float.Hypot(width, height) / inches);
    }
}
