/*
 * Translates a figure's tree of parts into the nodes, meshes, skins and materials of a GlbFile.
 * Write adds a node per part; AddNode has Primitive store each surface and Lighter add a simpler
 * mesh when a matching figure offers one. While primitives are made, the list of bones they use
 * grows, and the skin is written from it afterwards. Repeated content is shared by the file, which
 * is how equal surfaces come to one mesh. The clips follow once the nodes exist.
 */
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Zubbits.ContentBuilder.Modelling;

/// <summary>
/// Writes a figure as binary glTF, the same bytes every time. Parts that show the same surfaces share one mesh. A mesh
/// with a lighter form names it in its extras, as <c>lighter</c>: a mesh of its own with the same materials and morphs.
/// </summary>
sealed partial class GlbWriter(Figure figure, Figure? lighter = null)
{
    readonly GlbFile file = new();
    /// <summary>
    /// A part's index here is also its node's index in the file. Children, joints and animations
    /// rely on this.
    /// </summary>
    readonly List<Part> parts = [.. figure.Descendants];
    readonly Dictionary<Part, Part> lighterParts = Pair(figure, lighter);
    readonly Dictionary<Part, Part> ourParts = Pair(lighter, figure);

    public byte[] Write()
    {
        // Nodes must be added in just this order and before any other, since children are named by
        // index before their own nodes are written.
        foreach (var part in parts)
            AddNode(part, part.Name, part.Children);
        var roots = figure.Children.ConvertAll(parts.IndexOf);
        // The figure is the scene and has no node, so its own surfaces get an extra one. Coming
        // after the parts, it leaves their indices alone.
        if (figure.Surfaces.Count > 0)
            roots.Add(AddNode(figure, "Mesh", []));
        file.Add("scenes", new { nodes = roots, extras = figure.Extras });
        AddClips();
        return file.ToBytes();
    }

    /// <summary>
    /// Reinterprets memory, so T must consist of floats only. Matrices come out row by row, which
    /// for .NET's row vectors is the column order that glTF expects.
    /// </summary>
    static float[] Floats<T>(params IEnumerable<T> values) where T : unmanaged =>
        [.. MemoryMarshal.Cast<T, float>(values.ToArray().AsSpan())];

    int AddNode(Part part, string name, List<Part> children)
    {
        // Shared by all surfaces of the part and by its lighter mesh, so one skin fits them all.
        // Primitive fills it as a side effect, which is why the primitives are made into a list at
        // once and the skin comes last.
        var bones = new List<Part>();
        var primitives = part.Surfaces.Select((_, i) => Primitive(part, i, bones)).ToList();
        var lighterMesh = Lighter(part, bones);
        var extras = part.Morphs.Count == 0 && lighterMesh == null
            ? null
            : new { targetNames = part.Morphs.Count == 0 ? null : part.Morphs.Select(morph => morph.Name), lighter = lighterMesh };
        // Position, rotation and scale are left out when they equal glTF's defaults.
        return file.Add("nodes", new
        {
            name,
            translation = part.Position == default ? null : Floats(part.Position),
            rotation = part.Rotation.IsIdentity ? null : Floats(part.Rotation),
            scale = part.Scale == Vector3.One ? null : Floats(part.Scale),
            children = children.Count == 0 ? null : children.ConvertAll(parts.IndexOf),
            mesh = primitives.Count == 0 ? (int?)null : file.Share("meshes", new { primitives, extras }),
            skin = bones.Count == 0 ? (int?)null : file.Share("skins", new
            {
                joints = bones.ConvertAll(parts.IndexOf),
                inverseBindMatrices = file.Accessor(Floats(bones.Select(InverseBind)), 16),
            }),
        });
    }

    /// <summary>The lighter form of a part's mesh, if it has one with fewer triangles and the same materials and morphs.</summary>
    int? Lighter(Part part, List<Part> bones)
    {
        // Finishes compare as records, so a texture matches only if both hold the same array, not
        // just equal bytes. A form with as many triangles as the part's own is not worth writing.
        if (!lighterParts.TryGetValue(part, out var light) || part.Surfaces.Count == 0
            || !light.Surfaces.Select(entry => entry.Finish).SequenceEqual(part.Surfaces.Select(entry => entry.Finish))
            || !light.Morphs.Select(morph => morph.Name).SequenceEqual(part.Morphs.Select(morph => morph.Name))
            || light.Surfaces.Sum(entry => entry.Surface.Triangles) >= part.Surfaces.Sum(entry => entry.Surface.Triangles))
            return null;

        // Its bones are the lighter figure's; the skin is this one's.
        var primitives = light.Surfaces.Select((_, i) => Primitive(light, i, bones, bone => ourParts[bone])).ToList();
        var extras = light.Morphs.Count == 0 ? null : new { targetNames = light.Morphs.Select(morph => morph.Name) };
        return file.Share("meshes", new { primitives, extras });
    }

    /// <summary>Each part of one figure with the part in the same place of another made by the same recipe.</summary>
    static Dictionary<Part, Part> Pair(Figure? from, Figure? to)
    {
        if (from == null || to == null)
            return [];
        // Pairs are made by position in the tree, and equal names in equal order are the check
        // that this makes sense.
        if (!from.Descendants.Select(part => part.Name).SequenceEqual(to.Descendants.Select(part => part.Name)))
            throw new InvalidOperationException("A lighter figure must have the same parts in the same order.");
        return from.Descendants.Zip(to.Descendants).ToDictionary(pair => pair.First, pair => pair.Second);
    }

    /// <summary>
    /// Takes a vertex from the figure's space into the bone's at rest. M44 is set to exactly 1, as
    /// glTF requires, because inversion may leave a rounding error there. A bone scaled to zero has
    /// no inverse.
    /// </summary>
    static Matrix4x4 InverseBind(Part bone) => Matrix4x4.Invert(bone.World, out var inverse)
        ? inverse with { M44 = 1 }
        : throw new InvalidOperationException($"The bone {bone.Name} has no size at rest.");

    /// <summary>
    /// Stores one surface of a part and adds the bones it uses to the list. For a lighter part,
    /// ours translates its bones into those of the figure being written.
    /// </summary>
    object Primitive(Part part, int index, List<Part> bones, Func<Part, Part>? ours = null)
    {
        var ((vertices, indices), finish) = part.Surfaces[index];
        int Vectors(IEnumerable<Vector3> values, bool bounds = false) =>
            file.Accessor(Floats(values), 3, GlbFile.VertexData, bounds: bounds);
        // Maps 0 to 1 onto 16-bit integers, so 0.5 becomes 32768; brighter values are cut off at
        // 1.
        int Colors(IEnumerable<Vector4> values) => file.Accessor(
            Floats(values).Select(c => (ushort)MathF.Round(Math.Clamp(c, 0, 1) * ushort.MaxValue)), 4, GlbFile.VertexData, true);

        // The fixed order of attributes gives equal surfaces equal JSON, which sharing depends on.
        var attributes = new OrderedDictionary<string, int>
        {
            ["POSITION"] = Vectors(vertices.Select(v => v.Position), true),
            ["NORMAL"] = Vectors(vertices.Select(v => v.Normal)),
            ["COLOR_0"] = Colors(vertices.Select(v => v.Color.Linear)),
        };
        // Texture coordinates are written only where a texture uses them.
        if (finish.Texture != null)
            attributes["TEXCOORD_0"] = file.Accessor(Floats(vertices.Select(v => v.Uv)), 2, GlbFile.VertexData);
        if (finish.Shader == "stained")
            attributes["COLOR_1"] = Colors(vertices.Select(v => new Vector4(v.Zones, 1)));
        if (part.Weights is { } weigh)
        {
            // Made into a list because joints and weights each read it, and Strongest should run
            // once per vertex.
            var influences = vertices
                .SelectMany(v => Strongest(weigh(v).Select(w => (ours?.Invoke(w.Bone) ?? w.Bone, w.Weight)), bones)).ToList();
            attributes["JOINTS_0"] = file.Accessor(influences.Select(i => i.Joint), 4, GlbFile.VertexData);
            attributes["WEIGHTS_0"] = file.Accessor(influences.Select(i => i.Weight), 4, GlbFile.VertexData, true);
        }

        // Triangles without area, as at the poles of a ball, would only cost time.
        bool Apart(int a, int b) => Vector3.DistanceSquared(vertices[a].Position, vertices[b].Position) > 1e-12f;
        // Corners closer than a millionth of a unit count as one point. With morphs such triangles
        // stay, as a morph may open them.
        var corners = indices.Chunk(3)
            .Where(f => part.Morphs.Count > 0 || (Apart(f[0], f[1]) && Apart(f[1], f[2]) && Apart(f[2], f[0])))
            .SelectMany(face => face);
        // Fewer than 65535 vertices fit 16-bit indices without touching 65535, which glTF
        // reserves. Morph targets are stored as differences from the resting surface, matched by
        // position in the list, so a morph must keep the number and order of vertices.
        return new
        {
            attributes,
            indices = vertices.Length < ushort.MaxValue
                ? file.Accessor(corners.Select(i => (ushort)i), 1, GlbFile.IndexData)
                : file.Accessor(corners.Select(i => (uint)i), 1, GlbFile.IndexData),
            material = AddMaterial(finish),
            targets = part.Morphs.Count == 0 ? null : part.Morphs.ConvertAll(morph => new
            {
                POSITION = Vectors(morph.Surfaces[index].Vertices.Zip(vertices, (to, from) => to.Position - from.Position), true),
                NORMAL = Vectors(morph.Surfaces[index].Vertices.Zip(vertices, (to, from) => to.Normal - from.Normal)),
            }),
        };
    }

    /// <summary>Exactly four influences whose weights add up to exactly one.</summary>
    static (byte Joint, ushort Weight)[] Strongest(IEnumerable<(Part Bone, float Weight)> weights, List<Part> bones)
    {
        // Weights given twice for one bone are added up before the weak ones are dropped and the
        // top four chosen.
        var strongest = weights.GroupBy(w => w.Bone, (bone, all) => (Bone: bone, Weight: all.Sum(w => w.Weight)))
            .Where(w => w.Weight > 0.001f).OrderByDescending(w => w.Weight).Take(4).ToList();
        // Indices already handed out must stay valid, so new bones are only appended. Joints are
        // stored as bytes, which limits a part to 256 bones.
        bones.AddRange([.. strongest.Select(w => w.Bone).Except(bones)]);
        // Unused places keep joint 0 with weight 0.
        var (total, result) = (strongest.Sum(w => w.Weight), new (byte Joint, ushort Weight)[4]);
        foreach (var (i, (bone, weight)) in strongest.Index())
            result[i] = ((byte)bones.IndexOf(bone), (ushort)(weight / total * ushort.MaxValue));
        // Casting rounds down, and the strongest takes what is missing: 0.5, 0.25 and 0.25 become
        // 32767, 16383 and 16383, two short of 65535, so the first ends as 32769. A vertex without
        // any weight above 0.001 goes wholly to joint 0.
        result[0].Weight += (ushort)(ushort.MaxValue - result.Sum(influence => influence.Weight));
        return result;
    }

    int AddMaterial(Finish finish)
    {
        var common = new { shader = finish.Shader, _Gloss = finish.Gloss, _Rim = finish.Rim, _Glow = finish.Glow };
        // Sorted by name for a stable result. The finish's own Extras come second, so a _Gloss
        // given there replaces the one from Gloss.
        var extras = new SortedDictionary<string, JsonElement>(StringComparer.Ordinal);
        foreach (var extra in GlbFile.ToJson(common).EnumerateObject()
            .Concat(GlbFile.ToJson(finish.Extras ?? new { }).EnumerateObject()))
            extras[extra.Name] = extra.Value;
        // The image lies in the buffer as a view without a target; -1 stands for no texture.
        var image = finish.Texture is { } png
            ? file.Share("images", new { bufferView = file.View(png), mimeType = "image/png" })
            : -1;
        // Colour factors are capped at 1, the most glTF allows. Transparent takes precedence over
        // Cutoff in choosing the alpha mode.
        return file.Share("materials", new
        {
            name = finish.Name,
            pbrMetallicRoughness = new
            {
                baseColorFactor = Floats(Vector4.Min(finish.Color.Linear, Vector4.One)),
                baseColorTexture = image < 0 ? null : new { index = file.Share("textures", new { source = image }) },
                metallicFactor = 0,
            },
            alphaMode = finish.Transparent ? "BLEND" : finish.Cutoff != null ? "MASK" : null,
            alphaCutoff = finish.Cutoff,
            doubleSided = finish.DoubleSided,
            extras,
        });
    }
}
