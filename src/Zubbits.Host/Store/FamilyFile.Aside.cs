namespace Zubbits.Host.Store;

// The files that SQLite would take into the family file, and the names under which those of another are kept.
sealed partial class FamilyFile
{
    /// <summary>
    /// The store never keeps a write-ahead log, but SQLite takes one that it finds beside a file, whatever the file says, and
    /// writes it in when it is closed. Only a file that says it keeps one may have one.
    /// </summary>
    void SetAsideForeignLog()
    {
        if (FileHeader.TryRead(path) is { KeepsLog: true })
            return;
        foreach (var log in (string[])[path + "-wal", path + "-shm"])
        {
            if (File.Exists(log))
                Log.Error($"The log beside the family file belongs to another and is kept as {SetAside(log, ".other-" + Stamp)}");
        }
    }

    /// <summary>The name, or with a number after it when that is taken, as by a file set aside in the same second.</summary>
    static string Unused(string stem, string extension)
    {
        var name = stem + extension;
        for (var copy = 2; File.Exists(name) || Directory.Exists(name); copy++)
            name = $"{stem}-{copy}{extension}";
        return name;
    }

    /// <summary>Moves a file out of SQLite's way, where it can still be looked at.</summary>
    static string SetAside(string file, string suffix)
    {
        var kept = Unused(file + suffix, "");
        File.Move(file, kept);
        return kept;
    }

}
