namespace Zubbits.Engine.Graphics;

/// <summary>The look of a surface. Renderers share one until they ask for <see cref="MeshRenderer.OwnMaterial"/>.</summary>
public sealed class Material(string name)
{
    /// <summary>The float properties that the shaders read; docs/content.md describes them.</summary>
    public const string Gloss = "_Gloss", Rim = "_Rim", Glow = "_Glow", Fog = "_Fog", Fresnel = "_Fresnel",
        Cutoff = "_Cutoff", StainScale = "_StainScale";

    public const int OpaqueQueue = 2000, TransparentQueue = 3000;

    Dictionary<string, float> floats = new() { [Rim] = 0.25f, [Fog] = 1, [Cutoff] = 0.5f, [StainScale] = 14 };
    int? renderQueue;

    public string Name { get; } = name;
    public Shader Shader { get; set; }
    public Blend Blend { get; set; }
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Stain? Stain { get; set; }
    public bool DoubleSided { get; set; }

    /// <summary>Lower queues are drawn first. Until it is set, it follows from <see cref="Blend"/>.</summary>
    public int RenderQueue
    {
        get => renderQueue ?? (IsSeeThrough ? TransparentQueue : OpaqueQueue);
        set => renderQueue = value;
    }

    public bool IsSeeThrough => Blend is Blend.Transparent or Blend.Additive;

    /// <summary>The renderer whose private copy this is.</summary>
    internal MeshRenderer? Owner { get; private set; }

    /// <summary>The property's value; 0 when there is none of that name.</summary>
    public float GetFloat(string property) => floats.GetValueOrDefault(property);

    public void SetFloat(string property, float value) => floats[property] = value;

    public Material Copy() => CopyFor(null);

    internal Material CopyFor(MeshRenderer? owner)
    {
        var copy = (Material)MemberwiseClone();
        copy.floats = new(floats);
        copy.Owner = owner;
        return copy;
    }
}
