namespace Zubbits.Engine;

/// <summary>The shipped content, by resource path: a file's place below <c>content/</c> without its ending.</summary>
public static class Assets
{
    static AssetLibrary library = new(_ => null);
    static string folder = "";

    /// <inheritdoc cref="AssetLibrary.Load"/>
    public static T? Load<T>(string? path) where T : class, IAsset<T> => library.Load<T>(path);

    /// <summary>For an asset without which the caller cannot go on.</summary>
    public static T Require<T>(string path) where T : class, IAsset<T> =>
        Load<T>(path) ?? throw new FileNotFoundException($"The content has no {typeof(T).Name} at {path}");

    /// <summary>The bytes of a file named with its ending, or null if there is none.</summary>
    public static byte[]? ReadFile(string file) =>
        AssetLibrary.IsResourcePath(file) && Path.Combine(folder, file) is var path && File.Exists(path) ? File.ReadAllBytes(path) : null;

    /// <inheritdoc cref="AssetLibrary.ReleaseUnused"/>
    public static void ReleaseUnused() => library.ReleaseUnused();

    // Assets never change, so a restart on the same content keeps those it has read.
    internal static void Open(string contentFolder)
    {
        if (contentFolder != folder)
            (folder, library) = (contentFolder, new AssetLibrary(ReadFile));
    }
}
