using Zubbits.Engine.Animation;
using Gltf = SharpGLTF.Schema2;

namespace Zubbits.Engine.Graphics;

/// <summary>A glTF file, ready to be put into scenes any number of times. docs/content.md says what is read.</summary>
public sealed partial class Model : IAsset<Model>
{
    readonly Part[] parts;

    public Model(string name, byte[] glb)
    {
        var gltf = Gltf.ModelRoot.ParseGLB(glb, new() { Validation = SharpGLTF.Validation.ValidationMode.Skip });
        Name = name;
        Materials = GltfMaterials.Read(gltf);
        Lighting = GltfMaterials.ReadLighting(gltf.DefaultScene);
        var shapes = ReadShapes(gltf.LogicalMeshes, Materials);
        parts = [.. gltf.LogicalNodes.Select(node => Part.Read(node, shapes))];
        Clips = [.. gltf.LogicalAnimations.Select(clip => GltfClips.Read(clip, mesh => shapes[mesh.LogicalIndex].MorphNames))];
    }

    public static IReadOnlyList<string> Extensions { get; } = [".glb"];

    public string Name { get; }
    public IReadOnlyList<Material> Materials { get; }

    /// <summary>The light that a place brings with it.</summary>
    public Lighting? Lighting { get; }

    public int TriangleCount => parts.Sum(part => part.Shape?.Meshes.Sum(mesh => mesh.TriangleCount) ?? 0);

    public static Model Read(string file, byte[] bytes) => new(Path.GetFileNameWithoutExtension(file), bytes);

    /// <exception cref="KeyNotFoundException">The file has no material of that name.</exception>
    public Material Material(string name) =>
        Materials.FirstOrDefault(material => material.Name == name) ?? throw new KeyNotFoundException($"{Name} has no {name}.");

    /// <summary>Builds the model's nodes under a new root that bears its name. Without a parent it is in no scene yet.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var root = new Node(Name);
        var nodes = new Node[parts.Length];
        Grow(root, -1, nodes);
        for (var i = 0; i < parts.Length; i++)
            parts[i].AddRenderer(nodes[i], nodes);
        if (Lighting is not null)
            root.Add(new LightRig { Lighting = Lighting });
        root.SetParent(parent);
        return root;
    }

    void Grow(Node parent, int parentIndex, Node[] nodes)
    {
        for (var i = 0; i < parts.Length; i++)
        {
            if (parts[i] is not { } part || part.Parent != parentIndex)
                continue;

            nodes[i] = parent.AddChild(new Node(part.Name)
            {
                LocalPosition = part.Position,
                LocalRotation = part.Rotation,
                LocalScale = part.Scale,
            });
            Grow(nodes[i], i, nodes);
        }
    }
}
