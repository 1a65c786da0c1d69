using System.Buffers.Binary;

namespace Zubbits.Host.Store;

/// <summary>
/// The journal that SQLite leaves beside a file when a write was cut off, and plays back into whatever file then has that
/// name. One that another file left, such as a copy brought back beside it, would spoil this one.
/// </summary>
static class Journal
{
    const int HeaderSize = 28, PageSizeAt = 16, ChangesAt = 24;
    static readonly byte[] magic = [0xd9, 0xd5, 0x05, 0xf9, 0x20, 0xa1, 0x63, 0xd7];

    public static string Of(string database) => database + "-journal";

    /// <summary>
    /// Whether the file's journal would be played back although no write to the file as it is left it. The file's own holds
    /// its first page as it was before the write that was cut off, and the file has made no other change since.
    /// </summary>
    public static bool IsForeign(string database)
    {
        var journal = File.ReadAllBytes(Of(database));
        if (journal.Length == 0 || journal[0] == 0)
            return false;
        if (!File.Exists(database) || new FileInfo(database).Length < 100 || !journal.AsSpan().StartsWith(magic)
            || journal.Length < HeaderSize)
            return true;

        var (records, sector, pageSize) = (Number(journal, 8), Number(journal, 20), Number(journal, 24));
        var header = new byte[100];
        using (var file = File.OpenRead(database))
            file.ReadExactly(header);
        var ownPageSize = BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(PageSizeAt)) is var size && size == 1 ? 65536u : size;
        if (pageSize != ownPageSize || sector is < 512 or > 65536)
            return true;

        // Records are a page number, the page and a check. A journal that was never finished holds no count of them.
        var length = 8 + (long)pageSize;
        for (var (at, read) = ((long)sector, 0u); at + length <= journal.Length && (records is 0 or uint.MaxValue || read < records);
             at += length, read++)
        {
            if (Number(journal, (int)at) != 1)
                continue;
            var before = Number(journal, (int)at + 4 + ChangesAt);
            var now = Number(header, ChangesAt);
            return now != before && now != before + 1;
        }

        // The first page is kept before any other is written, so without it the file was never touched.
        return true;
    }

    /// <summary>Moves the journal out of SQLite's way, where it can still be looked at.</summary>
    public static string SetAside(string database, string stamp)
    {
        var kept = $"{Of(database)}.other-{stamp}";
        File.Move(Of(database), kept);
        return kept;
    }

    static uint Number(byte[] bytes, int at) => BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(at));
}
