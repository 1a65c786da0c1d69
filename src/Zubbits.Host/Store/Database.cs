using Microsoft.Data.Sqlite;
using SQLitePCL;
using Zubbits.Host.Languages;

namespace Zubbits.Host.Store;

/// <summary>An SQLite file of rows. Records are kept as the game's own JSON, so fields unknown to the host survive.</summary>
/// <param name="readOnly">For a copy that is only read: it is neither made nor changed.</param>
sealed class Database(string path, bool readOnly = false) : IDisposable
{
    const int SchemaVersion = 1;

    /// <summary>No version will ever be as high, so a higher one is damage.</summary>
    const int LastPossibleVersion = 255;

    const int BadSchema = 1, Corrupt = 11, TooBig = 18, NotADatabase = 26;

    readonly SqliteConnection connection = new(new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Mode = readOnly ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate,
        Pooling = false,
        DefaultTimeout = 1,
    }.ToString());

    /// <summary>Opens the file, or makes it, and reads every row that it can, oldest first.</summary>
    /// <returns>False if the file is damaged, or its tables are not the ones that this version makes.</returns>
    /// <exception cref="StoreUnavailableException">A newer version wrote it, or it cannot be written.</exception>
    public bool Open(out List<Row> rows)
    {
        List<Row> found = [];
        var whole = Holds(Connect) && Holds(HasOwnTables) && Holds(() => Run("PRAGMA integrity_check") is "ok");

        // This lets SQLite read on in a file that has lost its end or a part of its schema.
        if (!whole)
            Holds(() => Run("PRAGMA writable_schema = ON") is null);
        foreach (var table in Enum.GetValues<Table>())
            whole &= Holds(() => ReadInto(found, table));
        rows = found;
        return whole;
    }

    /// <summary>Where each row is, without reading the rows; null when that cannot be told for every one.</summary>
    public List<(Table, string, string)>? Keys()
    {
        List<(Table, string, string)> keys = [];
        try
        {
            connection.Open();
            foreach (var table in Enum.GetValues<Table>())
            {
                using var command = Command($"SELECT child, key FROM {table}");
                using var reader = command.ExecuteReader();
                while (reader.Read())
                {
                    if ((reader[0], reader[1]) is not (string child, string key))
                        return null;
                    keys.Add((table, child, key));
                }
            }
        }
        catch (SqliteException)
        {
            return null;
        }
        return keys;
    }

    /// <summary>Writes all of the rows or none.</summary>
    public void Write(IEnumerable<Row> rows)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var row in rows)
        {
            using var command = Command(row.Json is null
                ? $"DELETE FROM {row.Table} WHERE child = $child AND key = $key"
                : $"INSERT INTO {row.Table} VALUES ($child, $key, $json) ON CONFLICT DO UPDATE SET json = $json");
            command.Parameters.AddWithValue("$child", row.Child);
            command.Parameters.AddWithValue("$key", row.Key);
            command.Parameters.AddWithValue("$json", row.Json ?? "");
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    bool Connect()
    {
        connection.Open();

        // SQLite reads on in a file that it may not write, and then every save of the day would fail.
        if (!readOnly && raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
            throw new StoreUnavailableException(HostStrings.Format("CannotOpenStore", WhyUnwritable()));

        var version = (long)Run("PRAGMA user_version")!;
        if (version is > SchemaVersion and <= LastPossibleVersion)
            throw new StoreUnavailableException(HostStrings.Get("NewerStore"));
        if (version != 0 || readOnly)
            return version == SchemaVersion;

        using var transaction = connection.BeginTransaction();
        foreach (var table in Enum.GetValues<Table>())
            Run(Creation(table));
        Run($"PRAGMA user_version = {SchemaVersion}");
        transaction.Commit();
        return true;
    }

    // Another program may have added a column, a check or a trigger: the rows still read, but no new one goes in.
    bool HasOwnTables()
    {
        List<string> found = [];
        using (var command = Command("SELECT type || ' ' || name || ': ' || ifnull(sql, '') FROM sqlite_master "
            + "WHERE name NOT LIKE 'sqlite%'"))
        using (var reader = command.ExecuteReader())
        {
            while (reader.Read())
                found.Add(reader.GetString(0));
        }
        var own = Enum.GetValues<Table>().Select(table => $"table {table}: {Creation(table)}");
        return found.Order(StringComparer.Ordinal).SequenceEqual(own.Order(StringComparer.Ordinal));
    }

    static string Creation(Table table) =>
        $"CREATE TABLE {table} (child TEXT NOT NULL, key TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (child, key))";

    /// <summary>The operating system's words for what keeps the file from being written, which name it.</summary>
    string WhyUnwritable()
    {
        try
        {
            using var probe = File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            return error.Message;
        }
        return $"{path}: {raw.sqlite3_errstr(raw.SQLITE_READONLY).utf8_to_string()}";
    }

    bool ReadInto(List<Row> rows, Table table)
    {
        var whole = true;
        using var command = Command($"SELECT child, key, json FROM {table} ORDER BY rowid");
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if ((reader[0], reader[1], reader[2]) is (string child, string key, string json)
                && new Row(table, child, key, json) is var row && Records.IsReadable(row))
                rows.Add(row);
            else
                whole = false;
        }
        return whole;
    }

    object? Run(string sql)
    {
        using var command = Command(sql);
        return command.ExecuteScalar();
    }

    SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    /// <summary>False too when the step met damage. A file that is merely busy or forbidden still throws.</summary>
    static bool Holds(Func<bool> step)
    {
        try
        {
            return step();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is BadSchema or Corrupt or TooBig or NotADatabase)
        {
            return false;
        }
    }
}
