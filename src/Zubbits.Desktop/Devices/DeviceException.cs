namespace Zubbits.Desktop.Devices;

/// <summary>The machine lacks something the game cannot run without. The message is one line for the player.</summary>
public sealed class DeviceException(string message) : Exception(message);
