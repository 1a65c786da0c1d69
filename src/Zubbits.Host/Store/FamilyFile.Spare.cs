using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Zubbits.Host.Store;

// The spare copy, and the identity that tells whether it is a copy of this very file.
sealed partial class FamilyFile
{
    /// <summary>
    /// The setting that names the family's file and the copies made of it since its last removal. A file from before this
    /// was kept gets one when it is first opened.
    /// </summary>
    const string IdentityKey = "Identity";

    bool spareIsForeign, spareIsNameless;

    static string? IdentityOf(IEnumerable<Row> rows) => rows.FirstOrDefault(IsIdentity)?.Json;

    static bool IsIdentity(Row row) => row is { Table: Table.Settings, Child: "", Key: IdentityKey };

    static Row NewIdentity() =>
        new(Table.Settings, "", IdentityKey, new JsonObject { ["value"] = Rng.NewGuid().ToString() }.ToJsonString());

    /// <summary>
    /// Keeps the file's identity, giving it one if it has none, and leaves the family the rows that are theirs. A file beside
    /// a spare of the build before the identity keeps none, as its spare has none, until the two are given the same one.
    /// </summary>
    List<Row> TakeIdentity(List<Row> rows)
    {
        if (!rows.Exists(IsIdentity) && !spareIsNameless)
            database!.Write([NewIdentity()]);
        return rows.FindAll(row => !IsIdentity(row));
    }

    /// <summary>
    /// A spare made of another file, whether another family's or this one's before a removal, would bring in what was never
    /// here. A spare is this file's when both have the same identity, or both none, as a file and its spare of the build
    /// before the identity have; or when the file's identity is lost to damage.
    /// </summary>
    void JudgeSpare(string? own, bool whole)
    {
        if (!File.Exists(spare))
            return;
        string? theirs = null;
        ReadSpare(copy => theirs = copy.Find(Table.Settings, "", IdentityKey)?.Json);
        spareIsForeign = theirs != own && (own != null || whole);
        spareIsNameless = theirs == null && !spareIsForeign;
    }

    /// <summary>Keeps another file's spare where it can still be looked at, once the file is known to be opened.</summary>
    void SetAsideForeignSpare()
    {
        if (!spareIsForeign || !File.Exists(spare))
            return;
        try
        {
            var kept = Unused(Path.ChangeExtension(spare, "other-" + Stamp), ".db");
            File.Move(spare, kept);
            Log.Error($"The spare family file was made of another and is kept as {kept}");
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            Log.Warning($"The spare family file was made of another and is left unused: {error.Message}");
        }
    }

    int SpareMark()
    {
        var mark = 0;
        ReadSpare(copy => mark = copy.Open(out _) ? copy.Mark : 0);
        return mark;
    }

    bool SpareIsWhole()
    {
        var whole = false;
        ReadSpare(copy => whole = copy.Open(out _));
        return whole;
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
        if (!rows.Exists(IsIdentity))
            database!.Write([NewIdentity()]);
        Files.WriteAtomically(spare, File.ReadAllBytes(path));
        spareIsNameless = false;
    }

    /// <summary>The rows of the spare that can be read; none when there is no spare of this file, or it cannot be read.</summary>
    List<Row> ReadSpare()
    {
        List<Row> rows = [];
        ReadSpare(copy =>
        {
            // What a newer version's rows mean is beyond this one's telling.
            copy.Open(out rows);
            if (copy.WrittenByNewer)
                rows = [];
        });
        return rows;
    }

    void ReadSpare(Action<Database> read)
    {
        if (!File.Exists(spare) || spareIsForeign)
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

    // Only a removal takes a row away, and a removal takes the spare away with it, or leaves it a copy of another file. Most
    // often the spare has no row that the file lacks, which is seen without reading years of records again; one that cannot
    // be read is no loss.
    bool Lacks(List<Row> rows)
    {
        if (!File.Exists(spare) || spareIsForeign)
            return false;
        var present = rows.Select(row => (row.Table, row.Child, row.Key)).ToHashSet();
        List<(Table, string, string)>? keys = null;
        ReadSpare(copy => keys = copy.Keys());
        return (keys == null || keys.Exists(key => !present.Contains(key)))
            && ReadSpare().Exists(row => !present.Contains((row.Table, row.Child, row.Key)));
    }
}
