namespace Norvell.Tivora.Zubbits;

/// <summary>Where the germs of one surface sit. Its node faces away from the tooth.</summary>
sealed class BacteriaSpawnPoint : Component
{
    public required SurfaceLocation Location { get; init; }
}
