using System.Globalization;
using Microsoft.Data.Sqlite;
using Zubbits.Host.Languages;

namespace Zubbits.Host.Store;

/// <summary>The family's database in the data folder, with the lock on it and the spare copy that mends its damage.</summary>
sealed partial class FamilyFile : IDisposable
{
    public const string Name = "family.db", SpareName = "family.spare.db";

    /// <summary>How Linux, macOS and Windows say that another process holds a file.</summary>
    static readonly int[] inUse = [11, 35, unchecked((int)0x80070020)];

    readonly string path, spare, draft;
    readonly FileStream folderLock;
    Database? database;
    bool opened;

    /// <exception cref="StoreUnavailableException">The folder cannot be written, or another copy is using it.</exception>
    public FamilyFile(string folder)
    {
        (path, spare) = (Path.Combine(folder, Name), Path.Combine(folder, SpareName));
        draft = path + ".tmp";
        try
        {
            Directory.CreateDirectory(folder);
            folderLock = File.Open(Path.Combine(folder, "family.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            throw inUse.Contains(error.HResult) ? new(HostStrings.Get("AlreadyRunning"), error) : CannotOpen(error);
        }

        // Each write makes a journal beside the file, so a folder that takes no new file would refuse every save of the day.
        try
        {
            File.Create(draft, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            folderLock.Dispose();
            throw CannotOpen(error);
        }
    }

    /// <summary>Where a damaged file was put when this one was opened.</summary>
    public string? SetAsideAs { get; private set; }

    /// <summary>
    /// Reads every row, oldest first. A damaged file, or one that lacks rows that the spare has, is set aside for one with all
    /// that could be rescued; a missing one is made again from the spare.
    /// </summary>
    /// <exception cref="StoreUnavailableException">
    /// The file or its spare cannot be opened, or the file cannot be written, or a newer version wrote it.
    /// </exception>
    public List<Row> Open()
    {
        try
        {
            // Only this copy may mend the file, so one that is there but cannot be read must not be taken for none; nor
            // must a family file that is a folder or a link to nowhere.
            if (File.Exists(spare))
                File.OpenRead(spare).Dispose();
            RefuseWhatIsNoFile();
            if (File.Exists(path))
                File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
            SetAsideForeignLog();
            if (File.Exists(Journal.Of(path)) && Journal.IsForeign(path))
                Log.Error($"The journal beside the family file belongs to another and is kept as {SetAside(Journal.Of(path), ".other-" + Stamp)}");

            List<Row> rows = [];
            database = new(path);

            // SQLite takes a missing or emptied file for a new one, but a new one has no spare yet.
            var lost = new FileInfo(path) is not { Exists: true, Length: > 0 } && File.Exists(spare);
            var whole = !lost && database.Open(out rows);
            JudgeSpare(IdentityOf(rows), whole);
            if (database.WrittenByNewer && !SpareIsWhole())
                throw new StoreUnavailableException(HostStrings.Get("NewerStore"));
            SetAsideForeignSpare();
            if (lost || !whole || Lacks(rows))
            {
                var mark = database.Mark;
                database.Dispose();
                Rescue(ReadSpare(), rows, mark);
                (database = new(path)).Open(out rows);
            }
            opened = true;
            return TakeIdentity(rows);
        }
        catch (Exception error) when (error is SqliteException || error.IsFileTrouble())
        {
            throw CannotOpen(error);
        }
    }

    /// <summary>Writes all of the rows or none. What they remove must not come back with a rescue, so the spare goes first.</summary>
    public void Write(IReadOnlyCollection<Row> rows)
    {
        if (!rows.Any(row => row.Json is null))
        {
            database!.Write(rows);
            return;
        }

        // A spare that outlasts a removal, as one held open by another program does, serves the file no longer.
        Attempt("removed", () => File.Delete(spare));
        database!.Write([.. rows, NewIdentity()]);
    }

    public void Dispose()
    {
        if (opened)
            Attempt("renewed", RenewSpare);
        database?.Dispose();
        opened = false;
        folderLock.Dispose();
    }

    // The new file is complete before it takes the old one's place, so a full disk or a crash only puts the rescue off.
    void Rescue(List<Row> older, List<Row> readable, int mark)
    {
        File.Delete(draft);
        using (var rescued = new Database(draft))
        {
            rescued.Open(out _);
            rescued.Mark = mark != 0 ? mark : SpareMark() is var kept and not 0 ? kept : rescued.Mark;
            rescued.Write([.. older, .. readable]);
        }

        if (!File.Exists(path))
        {
            File.Move(draft, path);
            Log.Error("The family file was missing and is made again from its spare");
            return;
        }

        SetAsideAs = Unused(Path.ChangeExtension(path, "damaged-" + Stamp), ".db");
        if (File.Exists(Journal.Of(path)))
            File.Move(Journal.Of(path), Journal.Of(SetAsideAs));
        File.Replace(draft, path, SetAsideAs);
        Log.Error($"The family file was damaged and is kept as {SetAsideAs}");
    }

    static string Stamp => Clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);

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

    /// <summary>
    /// A folder or a link to nowhere in the family file's place. The system's own words for them, "access denied" and "not
    /// found", would send a parent looking for the wrong thing.
    /// </summary>
    void RefuseWhatIsNoFile()
    {
        if (Directory.Exists(path))
            throw new IOException($"'{path}' is a folder, not a file.");
        if (new FileInfo(path) is { LinkTarget: { } target } link && link.ResolveLinkTarget(returnFinalTarget: true) is not { Exists: true })
            throw new FileNotFoundException($"'{path}' leads to '{target}', which is not there.", path);
    }

    static StoreUnavailableException CannotOpen(Exception error) =>
        new(HostStrings.Format("CannotOpenStore", error.Message), error);
}
