namespace Zubbits.Engine;

/// <summary>Writes a tree as one expression. Each of these returns the node it was called on.</summary>
public static class NodeBuilding
{
    public static TNode With<TNode>(this TNode node, params ReadOnlySpan<Component> components) where TNode : Node
    {
        foreach (var component in components)
            node.Add(component);
        return node;
    }

    public static TNode With<TNode, T>(this TNode node, T component, out T added) where TNode : Node where T : Component
    {
        added = node.Add(component);
        return node;
    }

    /// <summary>Adds children; nulls are skipped, so that one can be left out by a condition.</summary>
    public static TNode Holding<TNode>(this TNode node, params IEnumerable<Node?> children) where TNode : Node
    {
        foreach (var child in children)
            child?.SetParent(node);
        return node;
    }

    /// <summary>Hands the node out of the middle of an expression.</summary>
    public static TNode As<TNode>(this TNode node, out TNode same) where TNode : Node => same = node;

    public static TNode Inactive<TNode>(this TNode node) where TNode : Node
    {
        node.Active = false;
        return node;
    }

    public static TNode Named<TNode>(this TNode node, string name) where TNode : Node
    {
        node.Name = name;
        return node;
    }
}
