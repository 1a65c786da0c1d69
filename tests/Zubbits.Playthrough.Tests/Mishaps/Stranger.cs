using System.Buffers.Binary;
using Microsoft.Data.Sqlite;
using Zubbits.Host.Store;

namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>
/// Another family, whose game left a journal or a write-ahead log that can come to lie beside ours, as a copied folder or
/// a backup brings them. New families and every file that a mend rebuilds have small change counters, so theirs may
/// well equal ours.
/// </summary>
sealed class Stranger : IDisposable
{
    readonly Scratch data = new();

    public Stranger(string child = "kai") => Families.Family(data, child, seed: 7);

    /// <summary>The journal of a write of theirs that was cut off, from a file with as many changes as ours.</summary>
    public byte[] Journal(Scratch ours)
    {
        using var copy = new Scratch(data.Folder);
        while (Counter(ours) != Counter(copy))
            RawStore.Run(Counter(ours) < Counter(copy) ? ours.Folder : copy.Folder, "PRAGMA user_version = 2");
        HotJournal.Leave(copy[FamilyFile.Name]);
        return File.ReadAllBytes(copy[FamilyFile.Name + "-journal"]);
    }

    /// <summary>A log in which they wrote their whole file again, as a tool that keeps one does.</summary>
    public byte[] Log()
    {
        using var copy = new Scratch(data.Folder);
        var theirs = copy[FamilyFile.Name];
        using var connection = new SqliteConnection($"Data Source={theirs};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0; VACUUM";
        command.ExecuteNonQuery();
        return File.ReadAllBytes(theirs + "-wal");
    }

    public void Dispose() => data.Dispose();

    static uint Counter(Scratch folder) =>
        BinaryPrimitives.ReadUInt32BigEndian(File.ReadAllBytes(folder[FamilyFile.Name]).AsSpan(24));
}
