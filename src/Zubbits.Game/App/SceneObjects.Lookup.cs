/*
 * Finds the nodes and components behind the registry's static entries and remembers them in the
 * living instance. An entry calls Only or Named, which receives the entry's own name through
 * CallerMemberName and hands Entry a search to run on first use. The component also follows the
 * application flow to show or hide the data sync error.
 */
using System.Runtime.CompilerServices;

namespace Norvell.Tivora.Zubbits;

sealed partial class SceneObjects : Component
{
    readonly Dictionary<string, object> entries = [];
    /// <summary>
    /// Kept from OnEnable so that OnDisable unsubscribes from the same manager; null if the
    /// component was never enabled.
    /// </summary>
    Manager? flow;

    public static SceneObjects? Instance { get; private set; }

    protected override void OnCreate()
    {
        if (Instance.IsAlive())
            Log.Warning("Instance of SceneObjects already exists");
        else
            Instance = this;
    }

    protected override void OnEnable()
    {
        flow = TivApplication.ApplicationFlow;
        flow.onTransitionOccurred += RefreshDataSyncError;
    }

    protected override void OnDisable() => flow?.onTransitionOccurred -= RefreshDataSyncError;

    /// <summary>
    /// Shown when the stored number is above 0, except on entering the brushing state.
    /// </summary>
    static void RefreshDataSyncError(State? exited, State entered) => DataSyncError.Active =
        Preferences.GetInt(PreferenceKeys.DataSyncError) > 0 && entered is not BrushingState;

    /// <summary>The scene's one component of a type.</summary>
    static T Only<T>([CallerMemberName] string entry = "") where T : Component =>
        Entry(entry, static (root, _) => root.GetInChildren<T>(includeInactive: true));

    /// <summary>The node named like the entry.</summary>
    static Node Named([CallerMemberName] string entry = "") => Entry(entry, static (root, name) => root.Find(name));

    /// <summary>The component on or below the node named like the entry.</summary>
    static T Named<T>([CallerMemberName] string entry = "") where T : Component =>
        Entry(entry, static (root, name) => root.Find(name)?.GetInChildren<T>(includeInactive: true));

    static T Entry<T>(string name, Func<Node, string, T?> find) where T : class
    {
        if (!Instance.IsAlive())
            return null!;
        // A failed search throws before anything is stored, so the next call searches again.
        if (!Instance.entries.TryGetValue(name, out var entry))
            Instance.entries[name] = entry = find(Instance.Node, name)
                ?? throw new InvalidOperationException($"The scene has no {name}.");
        return (T)entry;
    }
}
