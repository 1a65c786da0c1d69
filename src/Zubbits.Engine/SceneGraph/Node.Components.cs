namespace Zubbits.Engine;

public partial class Node
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component and returns it. On an active node it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.CreateIfDue();
        component.SyncEnabled();
        return component;
    }

    /// <summary>This node's first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Get"/>, for a component that has to be there.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Searches this node, then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Searches this node, then depth first those below it that are switched on.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found == null && i < children.Count; i++)
        {
            if (includeInactive || children[i].Active)
                found = children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(this);
        return found;

        void Collect(Node node)
        {
            found.AddRange(node.components.OfType<T>());
            foreach (var child in node.children)
            {
                if (includeInactive || child.Active)
                    Collect(child);
            }
        }
    }

    internal void Remove(Component component) => components.Remove(component);
}
