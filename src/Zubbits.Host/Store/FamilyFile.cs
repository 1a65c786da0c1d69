using System.Globalization;
using Microsoft.Data.Sqlite;
using Zubbits.Host.Languages;

namespace Zubbits.Host.Store;

/// <summary>The family's database in the data folder, with the lock on it and the spare copy that mends its damage.</summary>
sealed class FamilyFile : IDisposable
{
    public const string Name = "family.db", SpareName = "family.spare.db";

    /// <summary>How Linux, macOS and Windows say that another process holds a file.</summary>
    static readonly int[] inUse = [11, 35, unchecked((int)0x80070020)];

    readonly string path, spare;
    readonly FileStream folderLock;
    Database? database;
    bool opened;

    /// <exception cref="StoreUnavailableException">The folder cannot be written, or another copy is using it.</exception>
    public FamilyFile(string folder)
    {
        (path, spare) = (Path.Combine(folder, Name), Path.Combine(folder, SpareName));
        try
        {
            Directory.CreateDirectory(folder);
            folderLock = File.Open(Path.Combine(folder, "family.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            throw inUse.Contains(error.HResult) ? new(HostStrings.Get("AlreadyRunning"), error) : CannotOpen(error);
        }
    }

    /// <summary>Where a damaged file was put when this one was opened.</summary>
    public string? SetAsideAs { get; private set; }

    /// <summary>
    /// Reads every row, oldest first. A damaged file, or one that lacks rows that the spare has, is set aside for one with all
    /// that could be rescued; a missing one is made again from the spare.
    /// </summary>
    /// <exception cref="StoreUnavailableException">The file cannot be opened or written, or a newer version wrote it.</exception>
    public List<Row> Open()
    {
        try
        {
            List<Row> rows = [];
            database = new(path);

            // SQLite takes a missing or emptied file for a new one, but a new one has no spare yet.
            var lost = new FileInfo(path) is not { Exists: true, Length: > 0 } && File.Exists(spare);
            if (lost || !database.Open(out rows) || Lacks(rows))
            {
                database.Dispose();
                Rescue(ReadSpare(), rows);
                (database = new(path)).Open(out rows);
            }
            opened = true;
            return rows;
        }
        catch (Exception error) when (error is SqliteException || error.IsFileTrouble())
        {
            throw CannotOpen(error);
        }
    }

    /// <summary>Writes all of the rows or none. What they remove must not come back with a rescue, so the spare goes first.</summary>
    public void Write(IReadOnlyCollection<Row> rows)
    {
        if (rows.Any(row => row.Json is null))
            Attempt("removed", () => File.Delete(spare));
        database!.Write(rows);
    }

    public void Dispose()
    {
        database?.Dispose();
        if (opened)
            Attempt("renewed", RenewSpare);
        opened = false;
        folderLock.Dispose();
    }

    // Damage done while the game ran must not reach the spare too, nor a loss, whatever its cause.
    void RenewSpare()
    {
        List<Row> rows;
        using (var written = new Database(path, readOnly: true))
        {
            if (new FileInfo(path) is not { Exists: true, Length: > 0 } || !written.Open(out rows))
                return;
        }
        if (Lacks(rows))
        {
            Log.Warning("The family file holds less than its spare, which is kept as it is");
            return;
        }
        Files.WriteAtomically(spare, File.ReadAllBytes(path));
    }

    /// <summary>The rows of the spare that can be read; none when there is no spare, or it cannot be read at all.</summary>
    List<Row> ReadSpare()
    {
        List<Row> rows = [];
        ReadSpare(copy => copy.Open(out rows));
        return rows;
    }

    void ReadSpare(Action<Database> read)
    {
        if (!File.Exists(spare))
            return;
        try
        {
            using var copy = new Database(spare, readOnly: true);
            read(copy);
        }
        catch (Exception error) when (error is SqliteException or StoreUnavailableException || error.IsFileTrouble())
        {
            Log.Warning($"The spare family file cannot be read: {error.Message}");
        }
    }

    // Only a removal takes a row away, and a removal takes the spare away with it. Most often the spare has no row that the
    // file lacks, which is seen without reading years of records again; one that cannot be read is no loss.
    bool Lacks(List<Row> rows)
    {
        if (!File.Exists(spare))
            return false;
        var present = rows.Select(row => (row.Table, row.Child, row.Key)).ToHashSet();
        List<(Table, string, string)>? keys = null;
        ReadSpare(copy => keys = copy.Keys());
        return (keys == null || keys.Exists(key => !present.Contains(key)))
            && ReadSpare().Exists(row => !present.Contains((row.Table, row.Child, row.Key)));
    }

    // The new file is complete before it takes the old one's place, so a full disk or a crash only puts the rescue off.
    void Rescue(List<Row> older, List<Row> readable)
    {
        var draft = path + ".tmp";
        File.Delete(draft);
        using (var rescued = new Database(draft))
        {
            rescued.Open(out _);
            rescued.Write([.. older, .. readable]);
        }

        var journal = path + "-journal";
        if (!File.Exists(path))
        {
            // A journal without its file would be played back into the new one.
            File.Delete(journal);
            File.Move(draft, path);
            Log.Error("The family file was missing and is made again from its spare");
            return;
        }

        var stem = Path.ChangeExtension(path, "damaged-" + Clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture));
        SetAsideAs = stem + ".db";
        for (var copy = 2; File.Exists(SetAsideAs); copy++)
            SetAsideAs = $"{stem}-{copy}.db";
        if (File.Exists(journal))
            File.Move(journal, SetAsideAs + "-journal");
        File.Replace(draft, path, SetAsideAs);
        Log.Error($"The family file was damaged and is kept as {SetAsideAs}");
    }

    static void Attempt(string outcome, Action change)
    {
        try
        {
            change();
        }
        catch (Exception error) when (error is SqliteException or StoreUnavailableException || error.IsFileTrouble())
        {
            Log.Warning($"The spare family file could not be {outcome}: {error.Message}");
        }
    }

    static StoreUnavailableException CannotOpen(Exception error) =>
        new(HostStrings.Format("CannotOpenStore", error.Message), error);
}
