namespace Zubbits.Engine;

/// <summary>The shipped content, by resource path: a file's place below <c>content/</c> without its ending.</summary>
public static class Assets
{
    static readonly HashSet<string> reported = [];
    static AssetLibrary library = new(_ => null);
    static string folder = "";

    /// <inheritdoc cref="AssetLibrary.Load"/>
    public static T? Load<T>(string? path) where T : class, IAsset<T> => library.Load<T>(path);

    /// <summary>For what the caller must have. A missing picture is left blank; anything else ends the application.</summary>
    public static T Require<T>(string path) where T : class, IAsset<T>
    {
        if (Load<T>(path) is { } asset)
            return asset;

        var missing = new MissingContentException(path);
        if (T.StandIn is not { } standIn)
        {
            Application.GiveUp(missing.Message);
            throw missing;
        }

        if (reported.Add(path))
            Log.Exception(missing);
        return standIn;
    }

    /// <summary>The bytes of a file named with its ending, or null if there is none.</summary>
    public static byte[]? ReadFile(string file) =>
        AssetLibrary.IsResourcePath(file) && Path.Combine(folder, file) is var path && File.Exists(path)
            ? File.ReadAllBytes(path)
            : null;

    /// <inheritdoc cref="AssetLibrary.ReleaseUnused"/>
    public static void ReleaseUnused() => library.ReleaseUnused();

    // Assets never change, so a restart on the same content keeps those it has read.
    internal static void Open(string contentFolder)
    {
        reported.Clear();
        if (contentFolder != folder)
            (folder, library) = (contentFolder, new AssetLibrary(ReadFile));
    }
}
