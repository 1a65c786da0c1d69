namespace Zubbits.Engine.Graphics;

/// <summary>Lights the whole world while it is the most recently enabled rig. Fog is measured from its node.</summary>
public sealed class LightRig : Component
{
    static readonly List<LightRig> enabled = [];

    static LightRig() => ProcessState.OnReset(enabled.Clear);

    public static LightRig? Current => enabled.Count > 0 ? enabled[^1] : null;

    public required Lighting Lighting { get; set; }

    protected override void OnEnable() => enabled.Add(this);

    protected override void OnDisable() => enabled.Remove(this);
}
