/*
 * Holds one table's entries in the order they were added, and looks for an equal key before adding
 * another.
 */
namespace QelEngine.QelEditor;

/// <summary>One CSV string table, named after its file.</summary>
sealed class CSVEntry(string fileName)
{
    public string FileName { get; } = fileName;
    public List<StringEntry> stringEntries { get; init; } = [];

    /// <summary>
    /// A replacement keeps the old entry's position. Without overrideIt, an entry with a known key
    /// is dropped silently.
    /// </summary>
    public void AddStringEntry(StringEntry entry, bool overrideIt)
    {
        var index = stringEntries.FindIndex(other => other.Key == entry.Key);
        if (index < 0)
        {
            stringEntries.Add(entry);
        }
        else if (overrideIt)
        {
            Log.Warning($"Overwriting string entry ---> {entry.Key}: {stringEntries[index].Value}, LINE: {index + 1}");
            stringEntries[index] = entry;
        }
    }
}
