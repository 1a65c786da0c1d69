namespace Norvell.Tivora.Zubbits;

/// <summary>Where the camera goes in the habitat. These nodes are its siblings, since a seek uses local positions.</summary>
sealed class HabitatCameraSettings : Component
{
    public float DefaultFieldOfView { get; init; } = 17.3f;
    public required Node defaultPosition { get; init; }
    public required Node inventoryExpandedTarget { get; init; }
    public required Node chalkboardTarget { get; init; }
    public required Node adoptionTarget { get; init; }
}
