using Microsoft.Data.Sqlite;

namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>Leaves a family file as a write that was cut off leaves it: part written, beside the journal that undoes it.</summary>
static class HotJournal
{
    /// <summary>A write that changes the first page at once, as each of this build's does.</summary>
    public static void Leave(string database) => Leave(database, "PRAGMA user_version = 2; "
        + "INSERT INTO Sessions VALUES ('nobody', 'long', printf('%.300000c', 'x'), 0)", firstPage: true);

    /// <summary>
    /// A write of a build before, which changes rows in their places and so reaches the first page only as it commits. The
    /// changed checks make those rows damaged, unless the journal undoes them.
    /// </summary>
    public static void LeaveWithoutFirstPage(string database) =>
        Leave(database, "UPDATE Sessions SET sum = sum + 1; UPDATE Awards SET sum = sum + 1", firstPage: false);

    // A cache too small for the write has SQLite put some of it into the file before the journal is done.
    static void Leave(string database, string write, bool firstPage)
    {
        var (file, journal) = (File.ReadAllBytes(database), Array.Empty<byte>());
        using (var connection = new SqliteConnection($"Data Source={database};Pooling=false"))
        {
            connection.Open();
            using var transaction = connection.BeginTransaction();
            var before = File.ReadAllBytes(database);
            Run(connection, "PRAGMA cache_size = 1; " + write);
            (file, journal) = (File.ReadAllBytes(database), File.ReadAllBytes(database + "-journal"));
            var first = BitConverter.ToUInt32(journal.AsSpan(512, 4)) == 1u << 24;
            Assert.True(first == firstPage && !file.SequenceEqual(before) && file.AsSpan(24, 4).SequenceEqual(before.AsSpan(24, 4)),
                "The write reached neither the file nor the journal as expected.");
        }
        File.WriteAllBytes(database, file);
        File.WriteAllBytes(database + "-journal", journal);
    }

    static void Run(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
