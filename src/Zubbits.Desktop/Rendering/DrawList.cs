using Zubbits.Engine.Graphics;

namespace Zubbits.Desktop.Rendering;

/// <summary>What one camera can see, in the order in which to draw it.</summary>
sealed class DrawList
{
    /// <summary>A renderer, and for a mesh renderer which of its meshes.</summary>
    public readonly record struct Item(Renderer Renderer, int Index, int Queue, float Order, int Sequence);

    public List<Item> Items { get; } = [];

    public void Gather(Camera camera, in Matrix4x4 toClip)
    {
        Items.Clear();
        for (var i = 0; i < Renderer.All.Count; i++)
        {
            var renderer = Renderer.All[i];
            if (!camera.Sees(renderer.Node))
                continue;

            if (renderer is MeshRenderer meshes)
                Gather(meshes, camera, toClip);
            else if (renderer is ParticleEmitter { Particles.IsEmpty: false })
                Items.Add(new(renderer, 0, Material.TransparentQueue + 1, -camera.DepthOf(renderer.Node.Position), Items.Count));
        }

        Items.Sort(static (a, b) => (a.Queue, a.Order, a.Sequence).CompareTo((b.Queue, b.Order, b.Sequence)));
    }

    void Gather(MeshRenderer renderer, Camera camera, in Matrix4x4 toClip)
    {
        var toWorld = renderer.Node.WorldMatrix;

        // Clips hide a part by scaling it to nothing.
        if (!renderer.IsSkinned && toWorld.GetDeterminant() == 0)
            return;

        for (var i = 0; i < Math.Min(renderer.Meshes.Length, renderer.Materials.Length); i++)
        {
            var (bounds, material) = (renderer.Meshes[i].Bounds, renderer.Materials[i]);
            if (material.Shader == Shader.Undrawn || (!renderer.IsDeformed && bounds.IsOutside(toWorld * toClip)))
                continue;

            // Solid things go nearest first, which spares the pixels they hide; see-through things have to go last first.
            var depth = camera.DepthOf(Vector3.Transform(bounds.Center, toWorld));
            Items.Add(new(renderer, i, material.RenderQueue, material.IsSeeThrough ? -depth : depth, Items.Count));
        }
    }
}
