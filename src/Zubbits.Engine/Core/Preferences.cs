/*
 * Holds ints and strings in a dictionary and stores them all as one JSON file. Open comes first,
 * since it replaces the path and discards the values held. Setters and Delete only mark a change;
 * SaveIfChanged or Save then writes the whole dictionary.
 */
using System.Text;

namespace Zubbits.Engine;

/// <summary>Small named values that outlive the process. Changes are saved at the end of the frame.</summary>
public static class Preferences
{
    static Dictionary<string, object?> values = [];
    static string path = "";
    static bool changed;
    /// <summary>
    /// Set when a write failed. SaveIfChanged ignores it, so a failing disk is not retried until
    /// another change or an explicit Save.
    /// </summary>
    static bool unsaved;

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is long value ? (int)value : fallback;

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>
    /// Widened because GetInt matches only a long; a boxed int would read back as the fallback.
    /// </summary>
    public static void SetInt(string key, int value) => Set(key, (long)value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => changed |= values.Remove(key);

    public static void Save()
    {
        if (!changed && !unsaved)
            return;

        changed = unsaved = false;
        try
        {
            Files.WriteAtomically(path, Encoding.UTF8.GetBytes(Json.Write(values)));
        }
        catch (Exception e) when (e.IsFileTrouble())
        {
            unsaved = true;
            Log.Warning($"The preferences could not be saved: {e.Message}");
        }
    }

    internal static void SaveIfChanged()
    {
        if (changed)
            Save();
    }

    internal static void Open(string file)
    {
        (path, values, changed, unsaved) = (file, [], false, false);
        try
        {
            if (!File.Exists(file))
                return;

            if (Json.Parse(File.ReadAllText(file)) is Dictionary<string, object?> stored)
                values = stored;
            else
                Log.Warning("The preferences are damaged; starting with the defaults.");
        }
        catch (Exception e) when (e.IsFileTrouble())
        {
            Log.Warning($"The preferences could not be read: {e.Message}");
        }
    }

    static void Set(string key, object value)
    {
        // Compares boxed values, so setting 5 over 5 causes no write, while an earlier pending
        // change stays marked.
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
