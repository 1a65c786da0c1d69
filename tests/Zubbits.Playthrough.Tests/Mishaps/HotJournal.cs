using Microsoft.Data.Sqlite;

namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>Leaves a family file as a write that was cut off leaves it: part written, beside the journal that undoes it.</summary>
static class HotJournal
{
    public static void Leave(string database)
    {
        var (file, journal) = (File.ReadAllBytes(database), Array.Empty<byte>());
        using (var connection = new SqliteConnection($"Data Source={database};Pooling=false"))
        {
            connection.Open();
            using var transaction = connection.BeginTransaction();

            // The first page is changed at once, and a cache too small for the rest has SQLite write some of it to the file.
            Run(connection, "PRAGMA cache_size = 1; PRAGMA user_version = 2; "
                + "INSERT INTO Sessions VALUES ('nobody', 'long', printf('%.300000c', 'x'), 0)");
            (file, journal) = (File.ReadAllBytes(database), File.ReadAllBytes(database + "-journal"));
            Assert.True(file.AsSpan(24, 4).SequenceEqual(journal.AsSpan(512 + 4 + 24, 4)) && file.Length > 300000,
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
