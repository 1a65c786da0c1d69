namespace Norvell.Tivora.Zubbits;

/// <summary>Moves, tilts or swells its node in a slow wave about how the layout left it.</summary>
sealed class Bob : UiComponent
{
    float wave;

    public Vector2 Offset { get; init; }
    public float Tilt { get; init; }
    public float Swell { get; init; }
    public required float Period { get; init; }

    /// <summary>As a part of the period.</summary>
    public float Phase { get; init; }

    protected override void OnUpdate() => Apply((float)Math.Sin((Time.UnscaledNow / Period + Phase) * Math.Tau));

    protected override void OnDisable() => Apply(0);

    // Only the change is applied, so that anything else may move the node meanwhile.
    void Apply(float now)
    {
        Node.AnchoredPosition += Offset * (now - wave);
        if (Tilt != 0)
            Node.LocalEuler += new Vector3(0, 0, Tilt * (now - wave));
        if (Swell != 0)
            Node.LocalScale *= (1 + Swell * now) / (1 + Swell * wave);
        wave = now;
    }
}
