namespace Norvell.Tivora.Zubbits;

/// <summary>Spins its node about any of its own axes.</summary>
sealed class ObjectRotator : Component
{
    /// <summary>Degrees per second about x, y and z.</summary>
    public Vector3 _rotation { get; init; } = new(0, -5, 0);

    protected override void OnUpdate() => Node.Rotate(_rotation * Time.Delta);
}
