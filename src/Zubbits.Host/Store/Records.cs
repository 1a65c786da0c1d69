/*
 * Tests a record by reading its members and dropping the values, so a bad one shows itself only as
 * a FormatException. Check holds the rules for each table and comes back to itself, through
 * CheckAll, for the lists nested in a child. IsReadable turns the exception into false for a
 * stored row. The class keeps no state.
 */
using System.Text.Json.Nodes;
using Zubbits.Host.Totals;

namespace Zubbits.Host.Store;

/// <summary>What each kind of record must hold for the host and the game to read it again.</summary>
static class Records
{
    /// <exception cref="FormatException">The record cannot be read.</exception>
    public static void Check(Table table, JsonObject record)
    {
        // Text refuses an absent or empty uuid. A handle's may be absent, and settings have no
        // case below, so any object passes for them.
        if (table is not (Table.Settings or Table.Handles))
            record.Text("uuid");

        switch (table)
        {
            case Table.Children:
                CheckTexts(record, "name", "image", "level", "zubbit", "dateStart", "dateStartLocal");
                record["traits"]?.Record();
                CheckAll(Table.Sessions, record["brushings"]);
                CheckAll(Table.Awards, record["awards"]);
                CheckAll(Table.ParentalAwards, record["parentalAwards"]);
                if (record["brushHandle"] is { } handle)
                    Check(Table.Handles, handle.Record());
                break;
            case Table.Sessions:
                Session.Read(record);
                record.Number("intensityNumber");
                record.Number("lesson");
                break;
            case Table.Awards:
                record.Text("award");
                // Read as bool? because a plain bool would turn an absent flag into false, as it
                // does for parental awards below.
                _ = record.Optional<bool?>("notified") ?? throw new FormatException("\"notified\" is missing.");
                break;
            case Table.ParentalAwards:
                CheckTexts(record, "name", "icon", "state");
                record.Optional<int>("milestone");
                record.Optional<bool>("notified");
                break;
            case Table.Pets:
                CheckTexts(record, "name");
                record["profileAwardInventories"].Records().ForEach(entry => CheckTexts(entry, "award"));
                break;
            case Table.Handles:
                CheckTexts(record, "uuid");
                break;
        }
    }

    /// <summary>
    /// A removal counts as unreadable too: parsing its null Json throws, which RecordReader turns
    /// into a FormatException.
    /// </summary>
    public static bool IsReadable(Row row)
    {
        try
        {
            Check(row.Table, RecordReader.Parse(row.Json!).Record());
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>The records of a list, once all of them have proved readable.</summary>
    public static List<JsonObject> CheckAll(Table table, JsonNode? list)
    {
        // An absent list gives an empty one, while one bad record fails the whole list.
        var records = list.Records();
        records.ForEach(record => Check(table, record));
        return records;
    }

    /// <summary>
    /// Checks the kind only: an absent, null or empty text passes, but "name": 5 throws.
    /// </summary>
    static void CheckTexts(JsonObject record, params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            record.Optional<string>(key);
    }
}
