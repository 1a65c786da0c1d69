using Zubbits.Desktop;

namespace Zubbits.Playthrough;

/// <summary>The machine on which a playthrough takes place.</summary>
sealed record PlayerOptions
{
    /// <summary>When null, a temporary folder that is removed afterwards.</summary>
    public string? DataFolder { get; init; }

    public string ContentFolder { get; init; } = Engine.ContentFolder.Locate();
    public string? OutFolder { get; init; }
    public (int Width, int Height)? Window { get; init; }
    public DeviceKind Device { get; init; } = DeviceKind.Tablet;
    public int Seed { get; init; }

    /// <summary>Four samples to a pixel even in software: the picture that smoothing is measured against.</summary>
    public bool FourSamples { get; init; }
}
