namespace Zubbits.Engine;

/// <summary>The scenes that can be built and those that are loaded. Loading and unloading happen between frames.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Func<Node>> builders = [];
    static readonly Queue<(Action Apply, Routine Handle)> changes = [];

    // First the nodes that survive every load, then the main scene, then the additive ones.
    static readonly List<Scene> loaded = [new("Persistent"), new("")];

    static Scenes() => ProcessState.OnReset(() =>
    {
        builders.Clear();
        changes.Clear();
        loaded.Clear();
        loaded.AddRange(new Scene("Persistent"), new Scene(""));
    });

    public static Scene Persistent => loaded[0];
    public static Scene Main => loaded[1];
    public static IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Names a scene. Its tree is built afresh for each load, and comes to life all at once.</summary>
    public static void Register(string name, Func<Node> build) => builders[name] = build;

    public static bool IsLoaded(string name) => loaded.Exists(scene => scene.Name == name);

    /// <summary>Replaces the main scene and all additive ones. The handle can be yielded.</summary>
    public static Routine Load(string name) => Queue(() =>
    {
        if (BuilderOf(name) is not { } build)
            return;

        var replacesOne = Main.Name != "";
        DestroyFrom(1);
        loaded.RemoveRange(1, loaded.Count - 1);
        Open(name, build);

        // A whole scene has just become garbage, with pictures whose size the collector cannot see. A pause shows least now.
        if (replacesOne)
            GC.Collect();
    });

    public static Routine Reload() => Load(Main.Name);

    public static Routine LoadAdditive(string name) => Queue(() =>
    {
        if (BuilderOf(name) is { } build)
            Open(name, build);
    });

    /// <summary>Unloads an additive scene, if it is loaded.</summary>
    public static Routine Unload(string name) => Queue(() =>
    {
        if (loaded.FindIndex(2, scene => scene.Name == name) is var index and >= 0)
        {
            loaded[index].DestroyAll();
            loaded.RemoveAt(index);
        }
    });

    /// <summary>Makes a node a root of the main scene.</summary>
    public static T Spawn<T>(T node) where T : Node => Root(node, Main);

    /// <summary>Makes a node a root that survives every load.</summary>
    public static T Persist<T>(T node) where T : Node => Root(node, Persistent);

    /// <summary>The first active node of that name in any scene.</summary>
    public static Node? Find(string name)
    {
        foreach (var scene in loaded)
        {
            foreach (var root in scene.RootList)
            {
                if (root.Find(name, activeOnly: true) is { } found)
                    return found;
            }
        }

        return null;
    }

    /// <summary>The components of a class or interface in all scenes.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
    [
        .. loaded.SelectMany(scene => scene.RootList)
            .Where(root => includeInactive || root.Active)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive)),
    ];

    internal static void ApplyChanges()
    {
        for (var left = changes.Count; left > 0; left--)
        {
            var (apply, handle) = changes.Dequeue();
            try
            {
                apply();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }

            handle.Stop();
        }
    }

    internal static void DestroyAll() => DestroyFrom(0);

    static Routine Queue(Action change)
    {
        var handle = new Routine();
        changes.Enqueue((change, handle));
        return handle;
    }

    static Func<Node>? BuilderOf(string name)
    {
        if (!builders.TryGetValue(name, out var build))
            Log.Error($"There is no scene named {name}");
        return build;
    }

    static void Open(string name, Func<Node> build)
    {
        var scene = new Scene(name);
        loaded.Add(scene);
        build().BecomeRootOf(scene);
    }

    static T Root<T>(T node, Scene scene) where T : Node
    {
        node.BecomeRootOf(scene);
        return node;
    }

    static void DestroyFrom(int first)
    {
        for (var i = loaded.Count - 1; i >= first; i--)
            loaded[i].DestroyAll();
    }
}
