using System.Text.Json.Nodes;
using Gltf = SharpGLTF.Schema2;

namespace Zubbits.Engine.Graphics;

/// <summary>What a glTF mesh gives a renderer: a mesh and a material for each primitive, and its morph targets.</summary>
sealed record GltfShape(Mesh[] Meshes, Material[] Materials, string[] MorphNames, float[] MorphWeights)
{
    /// <param name="lighter">The shape of the mesh that <see cref="LighterIndex"/> names, if it names one.</param>
    /// <exception cref="InvalidDataException">The lighter form has fewer primitives than this mesh.</exception>
    public static GltfShape Read(Gltf.Mesh mesh, IReadOnlyList<Material> materials, GltfShape? lighter)
    {
        if (lighter is not null && lighter.Meshes.Length < mesh.Primitives.Count)
        {
            throw new InvalidDataException(
                $"The lighter form of mesh {mesh.LogicalIndex} has {lighter.Meshes.Length} primitives, not {mesh.Primitives.Count}.");
        }

        var weights = new float[mesh.Primitives.Max(primitive => primitive.MorphTargetsCount)];
        mesh.MorphWeights.ToArray().CopyTo(weights);
        return new(
            [.. mesh.Primitives.Select((primitive, i) => Read(primitive, lighter?.Meshes[i]))],
            [.. mesh.Primitives.Select(p => p.Material is null ? new("Default") : materials[p.Material.LogicalIndex])],
            [.. mesh.Extras?["targetNames"]?.AsArray().Select(name => (string?)name ?? "") ?? []],
            weights);
    }

    /// <summary>The other mesh of the file that is this one's lighter form, if it has one.</summary>
    /// <exception cref="InvalidDataException">The lighter form is no mesh of the file.</exception>
    public static int? LighterIndex(Gltf.Mesh mesh)
    {
        if (mesh.Extras?["lighter"] is not { } reference)
            return null;

        var meshes = mesh.LogicalParent.LogicalMeshes.Count;
        if (reference is not JsonValue value || !value.TryGetValue(out int index) || index < 0 || index >= meshes)
        {
            throw new InvalidDataException(
                $"The lighter form of mesh {mesh.LogicalIndex} is {reference.ToJsonString()}, not one of the {meshes} meshes.");
        }

        return index;
    }

    static Mesh Read(Gltf.MeshPrimitive primitive, Mesh? lighter)
    {
        var vertices = primitive.VertexAccessors;
        var indices = primitive.GetTriangleIndices().SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C });
        return new(Vectors(vertices, "POSITION") ?? [], [.. indices])
        {
            Normals = Vectors(vertices, "NORMAL"),
            Uvs = vertices.GetValueOrDefault("TEXCOORD_0")?.AsVector2Array().ToArray(),
            Colors = vertices.GetValueOrDefault("COLOR_0")?.AsColorArray().Select(Srgb.FromLinear).ToArray(),
            Zones = vertices.GetValueOrDefault("COLOR_1")?.AsColorArray().ToArray(),
            Joints = vertices.GetValueOrDefault("JOINTS_0")?.AsVector4Array().ToArray(),
            Weights = vertices.GetValueOrDefault("WEIGHTS_0")?.AsVector4Array().ToArray(),
            Lighter = lighter,
            MorphTargets =
            [
                .. Enumerable.Range(0, primitive.MorphTargetsCount).Select(primitive.GetMorphTargetAccessors)
                    .Select(target => new MorphTarget(Vectors(target, "POSITION"), Vectors(target, "NORMAL"))),
            ],
        };
    }

    static Vector3[]? Vectors(IReadOnlyDictionary<string, Gltf.Accessor> accessors, string attribute) =>
        accessors.GetValueOrDefault(attribute)?.AsVector3Array().ToArray();
}
