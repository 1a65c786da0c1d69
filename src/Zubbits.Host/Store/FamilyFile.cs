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

    /// <summary>Reads every row, oldest first. A damaged file is set aside for one with all that could be rescued.</summary>
    /// <exception cref="StoreUnavailableException">The file cannot be opened, or a newer version wrote it.</exception>
    public List<Row> Open()
    {
        try
        {
            List<Row> rows = [];
            database = new(path);

            // SQLite takes an emptied file for a new one, but a new one has no spare yet.
            var emptied = new FileInfo(path) is { Exists: true, Length: 0 } && File.Exists(spare);
            if (emptied || !database.Open(out rows))
            {
                database.Dispose();
                Rescue(rows);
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

    /// <inheritdoc cref="Database.Write"/>
    public void Write(IEnumerable<Row> rows) => database!.Write(rows);

    /// <summary>For when something is removed that no rescue may bring back.</summary>
    public void DiscardSpare() => Attempt("removed", () => File.Delete(spare));

    public void Dispose()
    {
        database?.Dispose();
        if (opened)
            Attempt("renewed", RenewSpare);
        opened = false;
        folderLock.Dispose();
    }

    // Damage done while the game ran must not reach the spare too.
    void RenewSpare()
    {
        using (var written = new Database(path))
        {
            if (new FileInfo(path) is not { Exists: true, Length: > 0 } || !written.Open(out _))
                return;
        }
        Files.WriteAtomically(spare, File.ReadAllBytes(path));
    }

    // The new file is complete before it takes the old one's place, so a full disk or a crash only puts the rescue off.
    void Rescue(List<Row> readable)
    {
        List<Row> older = [];
        if (File.Exists(spare))
        {
            using var copy = new Database(spare);
            copy.Open(out older);
        }

        var draft = path + ".tmp";
        File.Delete(draft);
        using (var rescued = new Database(draft))
        {
            rescued.Open(out _);
            rescued.Write([.. older, .. readable]);
        }

        var stem = Path.ChangeExtension(path, "damaged-" + Clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture));
        SetAsideAs = stem + ".db";
        for (var copy = 2; File.Exists(SetAsideAs); copy++)
            SetAsideAs = $"{stem}-{copy}.db";
        if (File.Exists(path + "-journal"))
            File.Move(path + "-journal", SetAsideAs + "-journal");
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
