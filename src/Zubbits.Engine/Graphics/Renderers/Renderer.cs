namespace Zubbits.Engine.Graphics;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    static readonly List<Renderer> all = [];

    static Renderer() => ProcessState.OnReset(all.Clear);

    public static IReadOnlyList<Renderer> All => all;

    protected override void OnEnable() => all.Add(this);

    protected override void OnDisable() => all.Remove(this);
}
