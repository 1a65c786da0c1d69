namespace Zubbits.Desktop.Rendering.Gpu;

/// <summary>Makes a GPU resource when it is first needed, and frees it once it has gone unused for some seconds.</summary>
/// <param name="spared">While there are no more than this many, all are kept.</param>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create, double patience = 5, int spared = 0) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    readonly Dictionary<TKey, TValue> resources = [];
    readonly HashSet<TKey> used = [];
    double lastSweep;

    public TValue this[TKey key]
    {
        get
        {
            used.Add(key);
            return resources.TryGetValue(key, out var resource) ? resource : resources[key] = create(key);
        }
    }

    public void EndFrame()
    {
        // Time starts again with the application.
        if (resources.Count > spared && Math.Abs(Time.UnscaledNow - lastSweep) >= patience)
            Sweep();
    }

    public void Dispose()
    {
        used.Clear();
        Sweep();
    }

    void Sweep()
    {
        foreach (var (key, resource) in resources)
        {
            if (!used.Contains(key) && resources.Remove(key))
                resource.Dispose();
        }

        used.Clear();
        lastSweep = Time.UnscaledNow;
    }
}
