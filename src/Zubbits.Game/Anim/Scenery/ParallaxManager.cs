namespace Norvell.Tivora.Zubbits;

/// <summary>Shifts background layers against the movement of a target, each by its own rate.</summary>
sealed class ParallaxManager : Component
{
    Vector3[] originalPositions = [];
    Vector3 origin;

    public Node? Target { get; init; }
    public required Node[] Layers { get; init; }

    /// <summary>One for each layer: at 0 it stays, at 1 it moves as far as the target does.</summary>
    public required float[] Rates { get; init; }

    public float HeightRate { get; init; } = 1;
    public float OffsetX { get; init; }
    public float OffsetY { get; init; }

    /// <summary>Takes the present places of the target and the layers as their places at rest.</summary>
    public void SetPositions()
    {
        if (Target.IsAlive())
            (origin, originalPositions) = (Target.LocalPosition, Array.ConvertAll(Layers, layer => layer.LocalPosition));
    }

    protected override void OnCreate() => SetPositions();

    protected override void OnLateUpdate()
    {
        if (!Target.IsAlive() || Layers.Length != Rates.Length)
            return;

        var shift = (origin - Target.LocalPosition) * new Vector3(1, HeightRate, 0);
        for (var i = 0; i < originalPositions.Length; i++)
            Layers[i].IfAlive()?.LocalPosition = originalPositions[i] + new Vector3(OffsetX, OffsetY, 0) + shift * Rates[i];
    }
}
