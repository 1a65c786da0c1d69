/*
 * Turns a parsed glTF file's materials and scene extras into engine objects. Textures are decoded
 * first, in file order, so that a material finds its picture by glTF index and materials with the
 * same texture share one object. Base colours go from linear to sRGB, while hex colours in the
 * extras are taken as they stand.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Gltf = SharpGLTF.Schema2;

namespace Zubbits.Engine.Graphics;

/// <summary>Reads a glTF file's materials and lighting, with the extras that docs/content.md describes.</summary>
static class GltfMaterials
{
    public static Material[] Read(Gltf.ModelRoot gltf)
    {
        var textures = gltf.LogicalTextures.Select(Read).ToArray();
        return [.. gltf.LogicalMaterials.Select(material => Read(material, textures))];
    }

    public static Lighting? ReadLighting(Gltf.Scene? scene)
    {
        // Null when there is no scene or its extras have no "lighting"; Model then adds no light
        // rig.
        if (scene?.Extras?["lighting"] is not { } values)
            return null;

        // The extras need only hold what differs, since an absent key keeps its default.
        var usual = Lighting.Default;
        return new()
        {
            SunDirection = VectorOf(values["sunDirection"]) ?? usual.SunDirection,
            Sun = ColorOf(values["sun"]) ?? usual.Sun,
            Shade = ColorOf(values["shade"]) ?? usual.Shade,
            Rim = ColorOf(values["rim"]) ?? usual.Rim,
            SkyTop = ColorOf(values["skyTop"]) ?? usual.SkyTop,
            SkyHorizon = ColorOf(values["skyHorizon"]) ?? usual.SkyHorizon,
            SkyBase = (float?)values["skyBase"] ?? usual.SkyBase,
            SkyHeight = (float?)values["skyHeight"] ?? usual.SkyHeight,
            Fog = ColorOf(values["fog"]) ?? usual.Fog,
            FogStart = (float?)values["fogStart"] ?? usual.FogStart,
            FogEnd = (float?)values["fogEnd"] ?? usual.FogEnd,
        };
    }

    /// <summary>
    /// The horizontal wrap mode alone decides for both directions. Without a sampler the texture
    /// repeats, as null is not CLAMP_TO_EDGE.
    /// </summary>
    static Texture Read(Gltf.Texture texture) =>
        Texture.Decode(texture.PrimaryImage.Content.Content.Span, texture.Sampler?.WrapS != Gltf.TextureWrapMode.CLAMP_TO_EDGE);

    static Material Read(Gltf.Material source, Texture[] textures)
    {
        var extras = source.Extras as JsonObject ?? [];
        var channel = source.FindChannel("BaseColor");
        // The "shader" extra wins over the unlit flag, and a name that Shader lacks throws.
        // "additive" counts only under BLEND, and "stain" only beside "zones", which must hold
        // three names.
        var material = new Material(source.Name ?? "")
        {
            Shader = Enum.Parse<Shader>((string?)extras["shader"] ?? (source.Unlit ? "unlit" : "lit"), ignoreCase: true),
            Blend = source.Alpha switch
            {
                Gltf.AlphaMode.BLEND => (bool?)extras["additive"] == true ? Blend.Additive : Blend.Transparent,
                Gltf.AlphaMode.MASK => Blend.Cutout,
                _ => Blend.Opaque,
            },
            Color = Color.From(Srgb.FromLinear(channel?.Color ?? Vector4.One)),
            Texture = channel?.Texture is { } texture ? textures[texture.LogicalIndex] : null,
            DoubleSided = source.DoubleSided,
            Stain = extras["zones"] is { } zones
                ? new(ColorOf(extras["stain"]) ?? Color.Hex(0xE3C35A), (string)zones[0]!, (string)zones[1]!, (string)zones[2]!)
                : null,
        };
        material.SetFloat(Material.Cutoff, source.AlphaCutoff);
        // A numeric extra becomes a float under its own key; text, flags and lists are passed
        // over.
        foreach (var (name, value) in extras.Where(extra => extra.Value?.GetValueKind() == JsonValueKind.Number))
            material.SetFloat(name, (float)value!);
        return material;
    }

    static Vector3? VectorOf(JsonNode? xyz) => xyz is null ? null : new((float)xyz[0]!, (float)xyz[1]!, (float)xyz[2]!);

    /// <summary>
    /// "#E3C35A" loses its # and is parsed as 0xE3C35A.
    /// </summary>
    static Color? ColorOf(JsonNode? hex) =>
        hex is null ? null : Color.Hex(Convert.ToUInt32(((string)hex!).TrimStart('#'), 16));
}
