namespace Norvell.Tivora.Zubbits;

/// <summary>Carries its node backwards along its own z axis and, once it is past a limit, starts it over.</summary>
sealed class CycleMover : Component
{
    const float Speed = -2;

    /// <summary>The local position to which it returns.</summary>
    public required Vector3 _leftPos { get; init; }

    /// <summary>The local z below which it returns.</summary>
    public required float _rightLimit { get; init; }

    protected override void OnUpdate()
    {
        Node.Position += Node.Forward * (Speed * Time.Delta);
        if (Node.LocalPosition.Z < _rightLimit)
            Node.LocalPosition = _leftPos;
    }
}
