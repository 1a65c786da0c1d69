namespace Norvell.Tivora.Zubbits;

/// <summary>Spins its node about its own y axis.</summary>
sealed class Rotator : Component
{
    /// <summary>Degrees per second.</summary>
    public float RotationSpeed { get; set; } = 70;

    protected override void OnUpdate() => Node.Rotate(new(0, RotationSpeed * Time.Delta, 0));
}
