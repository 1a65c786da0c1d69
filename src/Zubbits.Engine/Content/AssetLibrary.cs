using System.Diagnostics.CodeAnalysis;

namespace Zubbits.Engine;

/// <summary>Loads assets by resource path from one source of files, each only once.</summary>
/// <param name="readFile">Gives the bytes of a file by its resource path and ending, or null if there is none.</param>
public sealed class AssetLibrary(Func<string, byte[]?> readFile)
{
    readonly Dictionary<(Type, string), WeakReference<object>> known = [];
    readonly HashSet<object> held = new(ReferenceEqualityComparer.Instance);

    /// <summary>Null if there is no such asset; a damaged one is logged and counts as missing.</summary>
    public T? Load<T>(string? path) where T : class, IAsset<T>
    {
        if (!IsResourcePath(path))
            return null;

        if (!known.TryGetValue((typeof(T), path), out var reference) || !reference.TryGetTarget(out var asset))
        {
            if ((asset = Read<T>(path)) == null)
                return null;
            known[(typeof(T), path)] = new(asset);
        }

        held.Add(asset);
        return (T)asset;
    }

    /// <summary>Lets the garbage collector have every asset that nothing else refers to.</summary>
    public void ReleaseUnused() => held.Clear();

    /// <summary>Whether a text is a relative path with forward slashes that cannot lead out of its folder.</summary>
    public static bool IsResourcePath([NotNullWhen(true)] string? path) =>
        !string.IsNullOrEmpty(path) && path[0] != '/' && path.AsSpan().IndexOfAny("\\:\0") < 0 && !path.Contains("..");

    T? Read<T>(string path) where T : class, IAsset<T>
    {
        foreach (var extension in T.Extensions)
        {
            try
            {
                if (readFile(path + extension) is { } bytes)
                    return T.Read(path + extension, bytes);
            }
            catch (Exception e)
            {
                Log.Error($"{path}{extension} could not be read: {e.Message}");
            }
        }

        return null;
    }
}
