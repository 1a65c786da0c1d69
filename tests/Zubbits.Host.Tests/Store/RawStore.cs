using Microsoft.Data.Sqlite;
using Zubbits.Host.Store;

namespace Zubbits.Testing;

/// <summary>Goes behind the host's back, to see what is really in the family file or to spoil it.</summary>
static class RawStore
{
    public static object? Run(string folder, string sql, string file = FamilyFile.Name)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, file)};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    /// <summary>Writes the file again as the build before wrote it: no check with its rows, no identity and no mark.</summary>
    public static void MakeFirstVersion(string folder, string file)
    {
        var old = Path.Combine(folder, "old.db");
        Run(folder, $"ATTACH '{old}' AS old;" + string.Concat(Enum.GetValues<Table>().Select(table =>
            $"CREATE TABLE old.{table} (child TEXT NOT NULL, key TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (child, key));"
            + $"INSERT INTO old.{table} SELECT child, key, json FROM {table} WHERE key != 'Identity';"))
            + "PRAGMA old.user_version = 1", file);
        File.Move(old, Path.Combine(folder, file), overwrite: true);
    }
}
