namespace Norvell.Tivora.Zubbits;

/// <summary>Keeps its node turned the same way in the world, whatever its parents do.</summary>
sealed class LockRotation : Component
{
    /// <summary>In degrees.</summary>
    public Vector3 rotation { get; init; }

    protected override void OnLateUpdate() => Node.Rotation = Rotations.FromEuler(rotation);
}
