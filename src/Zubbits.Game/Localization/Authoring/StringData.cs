/*
 * Reads "key,value" lines into csvTable, the list that the scene methods of this class apply and
 * rebuild. LoadCSVFile starts Load, which waits a frame and passes the file's text to ReadCSVText.
 * While isLoading marks that wait, further loads, clearing and deleting are refused.
 */
using System.Collections;

namespace QelEngine.QelEditor;

/// <summary>A writer's tool that moves texts between the scene and CSV tables. The game itself never calls it.</summary>
sealed partial class StringData : Component
{
    public SystemLocale systemLocale { get; set; }
    public List<CSVEntry> csvTable { get; } = [];
    public bool isLoading { get; private set; }

    public string GetLocaleCode() => systemLocale switch
    {
        SystemLocale.SYSTEM_LOCALE_UNITED_KINGDOM => "en-gb",
        SystemLocale.SYSTEM_LOCALE_CANADA => "en-ca",
        SystemLocale.SYSTEM_LOCALE_AUSTRALIA => "en-au",
        SystemLocale.SYSTEM_LOCALE_NEW_ZEALAND => "en-nz",
        SystemLocale.SYSTEM_LOCALE_IRELAND => "en-ie",
        _ => "en-us",
    };

    /// <summary>Reads the file in the next frame. Ignored while another load is waiting.</summary>
    public void LoadCSVFile(string path)
    {
        if (!isLoading)
            StartRoutine(Load(path));
    }

    public void ReadCSVText(string text, string fileName)
    {
        if (text.Length < 3)
        {
            Log.Error("The csv is not long enough to read");
            return;
        }

        // Reading a name again merges into its table: new keys are added and known ones
        // overwritten.
        if (csvTable.Find(other => other.FileName == fileName) is not { } table)
            csvTable.Add(table = new(fileName));

        // Empty lines are dropped before numbering, so the logged LINE counts non-empty lines.
        foreach (var (index, line) in text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Index())
        {
            // Splits at the first comma, so "Title,Hello, you" keeps "Hello, you" as its value. A
            // line without a comma or key is skipped, and the rest are still read.
            if (line.Split(',', 2) is not [not "" and var key, var value])
            {
                Log.Error($"Found an invalid key for LINE: {index + 1}");
                continue;
            }

            if (value == "")
                Log.Warning($"Localization is EMPTY for LINE: {index + 1}");
            table.AddStringEntry(new(key, value), overrideIt: true);
        }
    }

    /// <summary>
    /// False means that a load was waiting and nothing was cleared.
    /// </summary>
    public bool ClearStringList()
    {
        if (!isLoading)
            csvTable.Clear();
        return !isLoading;
    }

    public bool DeleteCSV(CSVEntry table)
    {
        if (!isLoading)
            csvTable.Remove(table);
        return !isLoading;
    }

    /// <summary>
    /// Should disabling cut the wait short, a flag left true would block later loads.
    /// </summary>
    protected override void OnDisable() => isLoading = false;

    static string LastSegment(string path) => path[(path.LastIndexOfAny(['/', '\\']) + 1)..];

    IEnumerator Load(string path)
    {
        isLoading = true;
        yield return null;
        // Cleared before reading, so a failed read cannot leave it set.
        isLoading = false;

        try
        {
            // "menus/home.csv" is stored as the table "home".
            ReadCSVText(File.ReadAllText(path), LastSegment(path).Split(".csv")[0]);
        }
        catch (Exception e) when (e.IsFileTrouble())
        {
            Log.Error($"The csv could not be read: {e.Message}");
        }
    }
}
