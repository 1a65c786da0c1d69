namespace Zubbits.Engine;

/// <summary>The one place that returns static state to how a new process finds it.</summary>
public static class ProcessState
{
    static readonly List<Action> resets = [];

    /// <summary>Call this from the static constructor of a type that holds mutable static state.</summary>
    public static void OnReset(Action reset)
    {
        lock (resets)
            resets.Add(reset);
    }

    internal static void Reset()
    {
        // A reset may touch a type for the first time, which lengthens the list.
        for (var i = 0; i < resets.Count; i++)
            resets[i]();
    }
}
