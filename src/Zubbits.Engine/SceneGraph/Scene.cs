namespace Zubbits.Engine;

/// <summary>Trees of nodes that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    internal void DestroyAll()
    {
        while (RootList.Count > 0)
            RootList[^1].DestroyNow();
    }
}
