using Microsoft.Data.Sqlite;
using SQLitePCL;
using Zubbits.Host.Languages;

namespace Zubbits.Host.Store;

// The tables of each version, and bringing an older file up to date.
sealed partial class Database
{
    /// <summary>The first version kept no check with its rows. A file of it gets them when it is first opened.</summary>
    const int FirstVersion = 1, SchemaVersion = 2;

    /// <summary>No version will ever be as high, so a higher one is damage.</summary>
    const int LastPossibleVersion = 255;

    bool Connect()
    {
        try
        {
            connection.Open();
        }
        catch (SqliteException error) when (error.SqliteErrorCode == CannotOpen)
        {
            throw new StoreUnavailableException(HostStrings.Format("CannotOpenStore", Why(FileAccess.Read, CannotOpen)), error);
        }

        // SQLite reads on in a file that it may not write, and then every save of the day would fail.
        if (!readOnly && raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
            throw new StoreUnavailableException(HostStrings.Format("CannotOpenStore", Why(FileAccess.ReadWrite, raw.SQLITE_READONLY)));

        version = (long)Run("PRAGMA user_version")!;
        Mark = (int)(long)Run("PRAGMA application_id")!;
        WrittenByNewer = version is > SchemaVersion and <= LastPossibleVersion;
        if (version != 0 || readOnly)
            return version is FirstVersion or SchemaVersion;

        Mark = NewMark();
        using var transaction = BeginWrite();
        foreach (var table in Enum.GetValues<Table>())
            Run(Creation(table, SchemaVersion));
        Run($"PRAGMA user_version = {SchemaVersion}");
        transaction.Commit();
        version = SchemaVersion;
        return true;
    }

    /// <summary>Gives an older file the checks of its rows, which it has just been found to hold whole.</summary>
    void Upgrade(List<Row> rows)
    {
        using var transaction = BeginWrite();
        foreach (var table in Enum.GetValues<Table>())
            Run($"ALTER TABLE {table} ADD COLUMN sum INTEGER");
        version = SchemaVersion;
        Put(rows);
        Run($"PRAGMA user_version = {SchemaVersion}");
        transaction.Commit();
    }

    /// <summary>
    /// Marks a file of a build before the mark, in a write of its own: one that is cut off changes the first page alone, so
    /// its journal may be set aside without harm.
    /// </summary>
    void GiveMark()
    {
        Mark = NewMark();
        using var transaction = BeginWrite();
        transaction.Commit();
    }

    SqliteTransaction BeginWrite()
    {
        var transaction = connection.BeginTransaction();
        Mark = Mark != 0 ? Mark : NewMark();
        try
        {
            Run($"PRAGMA application_id = {Mark}");
        }
        catch
        {
            // A disk that refuses the first page would otherwise leave the write open, and refuse every one after it.
            transaction.Dispose();
            throw;
        }
        return transaction;
    }

    static int NewMark() => BitConverter.ToInt32(Rng.NewGuid().ToByteArray()) is var mark and not 0 ? mark : 1;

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
        var own = Enum.GetValues<Table>().Select(table => $"table {table}: {Creation(table, version)}");
        return found.Order(StringComparer.Ordinal).SequenceEqual(own.Order(StringComparer.Ordinal));
    }

    // The check's column stands where SQLite puts one that is added to a table, so an upgraded file reads as a new one.
    static string Creation(Table table, long version) => $"CREATE TABLE {table} (child TEXT NOT NULL, key TEXT NOT NULL, "
        + $"json TEXT NOT NULL, {(version == FirstVersion ? "" : "sum INTEGER, ")}PRIMARY KEY (child, key))";

    /// <summary>The operating system's words for what keeps the file from being used so, which name it.</summary>
    string Why(FileAccess access, int code)
    {
        try
        {
            using var probe = File.Open(path, FileMode.Open, access, FileShare.ReadWrite);
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            return error.Message;
        }
        return $"{path}: {raw.sqlite3_errstr(code).utf8_to_string()}";
    }
}
