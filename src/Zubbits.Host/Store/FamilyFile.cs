using System.Globalization;
using Microsoft.Data.Sqlite;
using Zubbits.Host.Languages;

namespace Zubbits.Host.Store;

/// <summary>
/// The SQLite file of the family. Records are kept as the game's own JSON, so fields unknown to the host survive.
/// </summary>
sealed class FamilyFile : IDisposable
{
    public const string Name = "family.db";
    const int SchemaVersion = 1;
    const int MissingTable = 1, Corrupt = 11, NotADatabase = 26;

    readonly string path;
    readonly FileStream folderLock;
    SqliteConnection? connection;

    /// <exception cref="StoreUnavailableException">Another copy of the application uses the folder.</exception>
    public FamilyFile(string folder)
    {
        path = Path.Combine(folder, Name);
        try
        {
            Directory.CreateDirectory(folder);
            folderLock = File.Open(Path.Combine(folder, "family.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            var taken = error is IOException && File.Exists(Path.Combine(folder, "family.lock"));
            throw new StoreUnavailableException(taken ? HostStrings.Get("AlreadyRunning") : CannotOpen(error), error);
        }
    }

    /// <summary>Where a damaged file was put when this one was opened.</summary>
    public string? SetAsideAs { get; private set; }

    /// <summary>
    /// Reads every row, oldest first. A damaged file is set aside and a new one starts with what could be read.
    /// </summary>
    /// <exception cref="StoreUnavailableException">The file cannot be opened, or a newer version wrote it.</exception>
    public List<Row> Open(Func<Row, bool> isReadable)
    {
        try
        {
            List<Row> rows = [];
            var whole = Try(Connect) && ReadInto(rows);
            if (rows.RemoveAll(row => !isReadable(row)) == 0 && whole)
                return rows;

            SetAside();
            Connect();
            Write(rows);
            return rows;
        }
        catch (Exception error) when (error is SqliteException || error.IsFileTrouble())
        {
            throw new StoreUnavailableException(CannotOpen(error), error);
        }
    }

    /// <summary>Writes all of the rows or none.</summary>
    public void Write(IEnumerable<Row> rows)
    {
        using var transaction = connection!.BeginTransaction();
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

    public void Dispose()
    {
        connection?.Dispose();
        folderLock.Dispose();
    }

    void Connect()
    {
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());
        connection.Open();
        var version = (long)Run("PRAGMA user_version")!;
        if (version > SchemaVersion)
            throw new StoreUnavailableException(HostStrings.Get("NewerStore"));
        if (version == SchemaVersion)
            return;

        using var transaction = connection.BeginTransaction();
        foreach (var table in Enum.GetValues<Table>())
            Run($"CREATE TABLE {table} (child TEXT NOT NULL, key TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (child, key))");
        Run($"PRAGMA user_version = {SchemaVersion}");
        transaction.Commit();
    }

    bool ReadInto(List<Row> rows)
    {
        var whole = false;
        Try(() => whole = Run("PRAGMA quick_check") is "ok");
        foreach (var table in Enum.GetValues<Table>())
        {
            whole &= Try(() =>
            {
                using var command =
                    Command($"SELECT child, key, json FROM {table} WHERE child || key || json NOTNULL ORDER BY rowid");
                using var reader = command.ExecuteReader();
                while (reader.Read())
                    rows.Add(new(table, reader.GetString(0), reader.GetString(1), reader.GetString(2)));
            });
        }
        return whole;
    }

    void SetAside()
    {
        connection?.Dispose();
        var stem = Path.ChangeExtension(path, "damaged-" + Clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture));
        SetAsideAs = stem + ".db";
        for (var copy = 2; File.Exists(SetAsideAs); copy++)
            SetAsideAs = $"{stem}-{copy}.db";
        File.Move(path, SetAsideAs);
        if (File.Exists(path + "-journal"))
            File.Move(path + "-journal", SetAsideAs + "-journal");
        Log.Error($"The family file was damaged and is kept as {SetAsideAs}");
    }

    object? Run(string sql)
    {
        using var command = Command(sql);
        return command.ExecuteScalar();
    }

    SqliteCommand Command(string sql)
    {
        var command = connection!.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    /// <summary>False when the step met damage. A file that is merely busy or forbidden still throws.</summary>
    static bool Try(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is MissingTable or Corrupt or NotADatabase)
        {
            return false;
        }
    }

    static string CannotOpen(Exception error) => HostStrings.Format("CannotOpenStore", error.Message);
}
