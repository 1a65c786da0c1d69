namespace Norvell.Tivora.Zubbits;

/// <summary>The root of the services that are made on first use and outlive every reload of the scene.</summary>
static class Managers
{
    const string Name = "Managers";

    public static Node? ExistingRoot => Scenes.Find(Name);
    public static Node Root => ExistingRoot ?? Scenes.Persist(new Node(Name));

    /// <summary>The service on the root's child of that name, which is added if there is none.</summary>
    public static T FindOrAdd<T>(string name, Func<Node, T> create) where T : Component
    {
        var node = Root.Children.FirstOrDefault(child => child.Name == name) ?? Root.AddChild(new Node(name));
        return node.Get<T>() ?? node.Add(create(node));
    }
}
