namespace Norvell.Tivora.Zubbits;

/// <summary>The places that the camera goes to in the habitat. They are its siblings, since a seek uses local positions.</summary>
sealed class HabitatCameraSettings : Component
{
    public float DefaultFieldOfView { get; init; } = 17.3f;
    public required Node defaultPosition { get; init; }
    public required Node inventoryExpandedTarget { get; init; }
    public required Node chalkboardTarget { get; init; }
    public required Node adoptionTarget { get; init; }
}
