using System.Buffers.Binary;

namespace Zubbits.Host.Store;

/// <summary>
/// The first hundred bytes of an SQLite file, which SQLite also keeps in every journal's copy of the first page: among them
/// the mark that names the family, and whether the file keeps a write-ahead log.
/// </summary>
sealed record FileHeader(byte[] Bytes)
{
    public const int Size = 100;
    const int PageSizeAt = 16, WriteVersionAt = 18, MarkAt = 68, LogVersion = 2;

    public uint PageSize => BinaryPrimitives.ReadUInt16BigEndian(Bytes.AsSpan(PageSizeAt)) is var size && size == 1 ? 65536u : size;

    /// <summary>The family's mark; none in a file that a build before the mark wrote.</summary>
    public int Mark => MarkOf(Bytes);

    /// <summary>Whether SQLite is to look for the file's changes in a write-ahead log.</summary>
    public bool KeepsLog => Bytes[WriteVersionAt] == LogVersion;

    public static int MarkOf(ReadOnlySpan<byte> page) => BinaryPrimitives.ReadInt32BigEndian(page[MarkAt..]);

    /// <summary>The header, or null where the file is shorter than one.</summary>
    public static FileHeader? TryRead(string database)
    {
        if (!File.Exists(database) || new FileInfo(database).Length < Size)
            return null;
        var bytes = new byte[Size];
        using (var file = File.OpenRead(database))
            file.ReadExactly(bytes);
        return new(bytes);
    }

    public static FileHeader Read(string database) => TryRead(database) ?? throw new EndOfStreamException(database);
}
