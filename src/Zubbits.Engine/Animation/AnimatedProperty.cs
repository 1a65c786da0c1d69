using Zubbits.Engine.Graphics;
using Zubbits.Engine.UI;

namespace Zubbits.Engine.Animation;

/// <summary>Up to four numbers of a node that a clip can drive. Properties of one name are blended as one.</summary>
public sealed class AnimatedProperty(string name, Func<Node, Vector4> read, Action<Node, Vector4> write)
{
    public static AnimatedProperty Position { get; } =
        new(nameof(Position), node => new(node.LocalPosition, 0), (node, value) => node.LocalPosition = value.AsVector3());

    public static AnimatedProperty Rotation { get; } =
        new(nameof(Rotation), node => node.LocalRotation.AsVector4(), (node, value) => node.LocalRotation = value.AsQuaternion());

    public static AnimatedProperty Scale { get; } =
        new(nameof(Scale), node => new(node.LocalScale, 0), (node, value) => node.LocalScale = value.AsVector3());

    /// <summary>Of a <see cref="UiNode"/>.</summary>
    public static AnimatedProperty AnchoredPosition { get; } = new(
        nameof(AnchoredPosition),
        node => new(((UiNode)node).AnchoredPosition, 0, 0),
        (node, value) => ((UiNode)node).AnchoredPosition = value.AsVector2());

    /// <summary>Of the node's <see cref="CanvasGroup"/>.</summary>
    public static AnimatedProperty Alpha { get; } = Float(
        nameof(Alpha),
        node => node.Require<CanvasGroup>().Alpha,
        (node, value) => node.Require<CanvasGroup>().Alpha = value);

    public string Name { get; } = name;

    /// <summary>A single number, such as an alpha or a float of a material.</summary>
    public static AnimatedProperty Float(string name, Func<Node, float> read, Action<Node, float> write) =>
        new(name, node => new(read(node)), (node, value) => write(node, value.X));

    /// <summary>The weight of the morph target of that name, or of that index where the mesh does not name it.</summary>
    public static AnimatedProperty Morph(string? target, int index = -1)
    {
        return Float(
            $"Morph {target ?? (object)index}",
            node => Weight(node) is [var weight] ? weight : 0,
            (node, value) => Weight(node).Fill(value));

        Span<float> Weight(Node node)
        {
            if (node.Get<MeshRenderer>() is not { } mesh)
                return [];

            var place = Array.IndexOf(mesh.MorphNames, target) is var named and >= 0 ? named : index;
            return place >= 0 && place < mesh.MorphWeights.Length ? mesh.MorphWeights.AsSpan(place, 1) : [];
        }
    }

    internal Vector4 Read(Node node) => read(node);

    internal void Write(Node node, Vector4 value) => write(node, value);
}
