using Microsoft.Data.Sqlite;
using SQLitePCL;
using Zubbits.Host.Languages;

namespace Zubbits.Host.Store;

/// <summary>An SQLite file of rows. Records are kept as the game's own JSON, so fields unknown to the host survive.</summary>
/// <param name="readOnly">For a copy that is only read: it is neither made nor changed.</param>
sealed partial class Database(string path, bool readOnly = false) : IDisposable
{
    const int BadSchema = 1, IOError = 10, Corrupt = 11, CannotOpen = 14, TooBig = 18, NotADatabase = 26;

    /// <summary>How SQLite says that a page could not be read, or lay beyond the end of a file that was cut short.</summary>
    const int ReadError = IOError | 1 << 8, ShortRead = IOError | 2 << 8;

    readonly SqliteConnection connection = new(new SqliteConnectionStringBuilder
    {
        // A copy that is only read is read as it lies: a journal or a log beside it is not its own, since it is never written.
        DataSource = readOnly ? new Uri(Path.GetFullPath(path)).AbsoluteUri + "?immutable=1" : path,
        Mode = readOnly ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate,
        Pooling = false,
        DefaultTimeout = 1,
    }.ToString());

    long version;

    /// <summary>The number that names the family, in the file's first page; zero in a file of a build before it.</summary>
    /// <remarks>Each write sets it before anything else, so that the first page is the first that the write's journal keeps.</remarks>
    public int Mark { get; set; }

    /// <summary>Whether the file says that a newer version wrote it. Its rows are read, but it is neither made nor changed.</summary>
    public bool WrittenByNewer { get; private set; }

    /// <summary>Opens the file, or makes it, and reads every row that it can, oldest first.</summary>
    /// <returns>False if the file is damaged, or its tables are not the ones that this version makes.</returns>
    /// <exception cref="StoreUnavailableException">It cannot be written.</exception>
    public bool Open(out List<Row> rows)
    {
        List<Row> found = [];
        var whole = Holds(Connect) && Holds(HasOwnTables) && Holds(() => Run("PRAGMA integrity_check") is "ok");

        // This lets SQLite read on in a file that has lost its end or a part of its schema.
        if (!whole)
            Holds(() => Run("PRAGMA writable_schema = ON") is null);
        foreach (var table in Enum.GetValues<Table>())
            whole &= Holds(() => ReadInto(found, table));
        if (whole && !readOnly && !WrittenByNewer && Mark == 0)
            GiveMark();
        if (whole && version == FirstVersion && !readOnly)
            Upgrade(found);
        rows = found;
        return whole;
    }

    /// <summary>The row under the key, if it is there and passes its check.</summary>
    public Row? Find(Table table, string child, string key)
    {
        List<Row> found = [];
        connection.Open();
        Holds(() => ReadInto(found, table, (child, key)));
        return found.FirstOrDefault();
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
        using var transaction = BeginWrite();
        Put(rows);
        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    void Put(IEnumerable<Row> rows)
    {
        foreach (var row in rows)
        {
            using var command = Command(row.Json is null
                ? $"DELETE FROM {row.Table} WHERE child = $child AND key = $key"
                : $"INSERT INTO {row.Table} (child, key, json, sum) VALUES ($child, $key, $json, $sum) "
                    + "ON CONFLICT DO UPDATE SET json = $json, sum = $sum");
            command.Parameters.AddWithValue("$child", row.Child);
            command.Parameters.AddWithValue("$key", row.Key);
            command.Parameters.AddWithValue("$json", row.Json ?? "");
            command.Parameters.AddWithValue("$sum", RowCheck.Of(row.Table, row.Child, row.Key, row.Json ?? ""));
            command.ExecuteNonQuery();
        }
    }

    /// <summary>Reads the rows that pass their checks, all of them or the one under a key.</summary>
    /// <returns>False if any did not.</returns>
    bool ReadInto(List<Row> rows, Table table, (string Child, string Key)? only = null)
    {
        // A file whose version could not be read tells by its columns whether it keeps checks.
        var withChecks = version != FirstVersion && (version != 0 || Holds(() => HasChecks(table)));
        var whole = true;
        using var command = Command($"SELECT child, key, json{(withChecks ? ", sum" : "")} FROM {table} "
            + $"{(only == null ? "" : "WHERE child = $child AND key = $key ")}ORDER BY rowid");
        command.Parameters.AddWithValue("$child", only?.Child ?? "");
        command.Parameters.AddWithValue("$key", only?.Key ?? "");
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if ((reader[0], reader[1], reader[2]) is (string child, string key, string json)
                && (!withChecks || reader[3] is long sum && sum == RowCheck.Of(table, child, key, json))
                && new Row(table, child, key, json) is var row && Records.IsReadable(row))
                rows.Add(row);
            else
                whole = false;
        }
        return whole;
    }

    bool HasChecks(Table table)
    {
        using var command = Command($"SELECT sum FROM {table} LIMIT 0");
        command.ExecuteReader().Dispose();
        return true;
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
        catch (SqliteException error) when (error.SqliteErrorCode is BadSchema or Corrupt or TooBig or NotADatabase
            || error.SqliteExtendedErrorCode is ReadError or ShortRead)
        {
            return false;
        }
    }
}
