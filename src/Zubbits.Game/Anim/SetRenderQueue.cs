namespace Norvell.Tivora.Zubbits;

/// <summary>Fixes when its node's mesh is drawn, without touching others that share the material.</summary>
sealed class SetRenderQueue : Component
{
    public int renderQueue { get; init; } = 1000;

    protected override void OnStart() => Node.Require<MeshRenderer>().Material.RenderQueue = renderQueue;
}
