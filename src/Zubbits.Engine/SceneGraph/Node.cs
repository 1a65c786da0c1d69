namespace Zubbits.Engine;

/// <summary>
/// A named place in a tree that carries components. A new tree is inert: it comes to life when it joins a scene,
/// as the child of a node that is in one or through <see cref="Scenes"/>.
/// </summary>
public partial class Node(string name) : IDestructible
{
    readonly List<Node> children = [];

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public Scene? Scene { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>From 0 to 31; cameras choose what they see by it.</summary>
    public int Layer { get; set; }

    /// <summary>This node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Refresh();
        }
    } = true;

    /// <summary>In a scene, and switched on along with all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the parent's children; later ones are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    List<Node>? Siblings => Parent?.children ?? Scene?.RootList;

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root of its scene when that is null.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent != null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new ArgumentException($"{parent.Name} cannot be the parent of {Name}.", nameof(parent));

        var pose = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Attach(parent, parent == null ? Scene : parent.Scene);
        if (keepWorldPose)
            SetWorldPose(pose.Position, pose.Rotation, pose.WorldScale);
        Refresh();
    }

    /// <summary>Adds a child and returns it.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first node of that name, depth first from this one.</summary>
    public Node? Find(string name, bool activeOnly = false)
    {
        if (activeOnly && !Active)
            return null;
        if (Name == name)
            return this;

        foreach (var child in children)
        {
            if (child.Find(name, activeOnly) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a node that has to be there.</summary>
    public Node Require(string name) => Find(name) ?? throw new InvalidOperationException($"{this} has no node named {name}.");

    /// <summary>This node and everything below it, depth first.</summary>
    public List<Node> SelfAndDescendants()
    {
        List<Node> all = [];
        Collect(this);
        return all;

        void Collect(Node node)
        {
            all.Add(node);
            node.children.ForEach(Collect);
        }
    }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal void BecomeRootOf(Scene scene)
    {
        Attach(null, scene);
        Refresh();
    }

    void Attach(Node? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        Parent = parent;
        if (scene != Scene)
            SelfAndDescendants().ForEach(node => node.Scene = scene);
        Siblings?.Add(this);
        InvalidatePose();
    }
}
