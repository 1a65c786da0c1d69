using System.IO.Compression;
using System.IO.Hashing;

namespace Zubbits.Engine;

/// <summary>A zip of assets, each at its resource path. It is read in memory and never unpacked onto the disk.</summary>
public sealed class AssetBundle : IDestructible
{
    readonly ZipArchive archive;
    readonly AssetLibrary library;
    readonly HashSet<string> paths = [];

    /// <exception cref="InvalidDataException">It is no zip, or an entry names a path outside it.</exception>
    public AssetBundle(byte[] zip)
    {
        archive = new(new MemoryStream(zip, writable: false));
        library = new(ReadFile);
        foreach (var entry in archive.Entries)
        {
            if (!AssetLibrary.IsResourcePath(entry.FullName))
                throw new InvalidDataException($"The bundle's entry {entry.FullName} is not a resource path.");
            if (entry.Name != "")
                paths.Add(Path.ChangeExtension(entry.FullName, null));
        }
    }

    /// <summary>True once it is unloaded. Assets taken from it should be let go then.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether it holds an asset of any kind at the path.</summary>
    public bool Contains(string? path) => path != null && paths.Contains(path);

    /// <inheritdoc cref="AssetLibrary.Load"/>
    public T? Load<T>(string? path) where T : class, IAsset<T> => Contains(path) ? library.Load<T>(path) : null;

    public void Unload()
    {
        IsDestroyed = true;
        paths.Clear();
        library.ReleaseUnused();
        archive.Dispose();
    }

    /// <summary>Reads every entry, because a zip with a sound directory opens whatever has become of its contents.</summary>
    /// <exception cref="InvalidDataException">An entry is damaged.</exception>
    internal AssetBundle Verified() =>
        archive.Entries.FirstOrDefault(entry => Crc32.HashToUInt32(ReadFile(entry.FullName)) != entry.Crc32) is { } damaged
            ? throw new InvalidDataException($"The bundle's entry {damaged.FullName} is damaged.")
            : this;

    byte[]? ReadFile(string file)
    {
        using var source = archive.GetEntry(file)?.Open();
        if (source == null)
            return null;

        using var bytes = new MemoryStream();
        source.CopyTo(bytes);
        return bytes.ToArray();
    }
}
