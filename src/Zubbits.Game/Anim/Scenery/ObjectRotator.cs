namespace Norvell.Tivora.Zubbits;

/// <summary>Spins its node about any of its own axes.</summary>
sealed class ObjectRotator : Component
{
    /// <summary>Degrees per second about x, y and z.</summary>
    public Vector3 Rotation { get; init; } = new(0, -5, 0);

    protected override void OnUpdate() => Node.Rotate(Rotation * Time.Delta);
}
