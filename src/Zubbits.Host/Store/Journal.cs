using System.Buffers.Binary;

namespace Zubbits.Host.Store;

/// <summary>
/// The journal that SQLite leaves beside a file when a write was cut off, and plays back into whatever file then has that
/// name. One that another file left, such as a copy brought back beside it, would spoil this one.
/// </summary>
static class Journal
{
    const int HeaderSize = 28, ChangesAt = 24;
    static readonly byte[] magic = [0xd9, 0xd5, 0x05, 0xf9, 0x20, 0xa1, 0x63, 0xd7];

    public static string Of(string database) => database + "-journal";

    /// <summary>
    /// Whether the file's journal would be played back although no write to the file as it is left it. Each write of ours
    /// keeps the first page first, so the file's own journal holds that page as it was before the write, with the family's
    /// mark, and the file has made no other change since. Only a build before the mark wrote a journal without that page,
    /// and then only beside a file without a mark.
    /// </summary>
    public static bool IsForeign(string database)
    {
        var journal = File.ReadAllBytes(Of(database));
        if (journal.Length == 0 || journal[0] == 0)
            return false;
        if (!File.Exists(database) || new FileInfo(database).Length < FileHeader.Size || !journal.AsSpan().StartsWith(magic)
            || journal.Length < HeaderSize)
            return true;

        var header = FileHeader.Read(database);
        var (sector, pageSize) = (Number(journal, 20), Number(journal, 24));
        if (pageSize != header.PageSize || sector is < 512 or > 65536 || !uint.IsPow2(sector))
            return true;

        if (FirstPage(journal, (int)sector, (int)pageSize) is not { } first)
            return header.Mark != 0;
        var before = Number(journal, first + ChangesAt);
        var now = Number(header.Bytes, ChangesAt);
        return FileHeader.MarkOf(journal.AsSpan(first)) != header.Mark || (now != before && now != before + 1);
    }

    /// <summary>
    /// Where the copy of the first page starts among the pages that SQLite would play back, reading every part of the
    /// journal as it does: a header, its count of records, each a page number, the page and a check, and the next header
    /// at the next sector.
    /// </summary>
    static int? FirstPage(byte[] journal, int sector, int pageSize)
    {
        var length = 8 + pageSize;
        for (var part = 0; part + sector <= journal.Length && journal.AsSpan(part).StartsWith(magic);)
        {
            var (records, start, at) = (Number(journal, part + 8), Number(journal, part + 12), part + sector);
            if (records == uint.MaxValue)
                records = (uint)((journal.Length - at) / length);
            for (var read = 0u; read < records; read++, at += length)
            {
                if (at + length > journal.Length || Number(journal, at + 4 + pageSize) != Sum(journal.AsSpan(at + 4, pageSize), start))
                    return null;
                if (Number(journal, at) == 1)
                    return at + 4;
            }
            part = (at + sector - 1) / sector * sector;
            if (records == 0)
                break;
        }
        return null;
    }

    /// <summary>SQLite's check of a record: every two hundredth byte of the page, counted from the end.</summary>
    static uint Sum(ReadOnlySpan<byte> page, uint start)
    {
        var sum = start;
        for (var at = page.Length - 200; at > 0; at -= 200)
            sum += page[at];
        return sum;
    }

    static uint Number(byte[] bytes, int at) => BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(at));
}
