namespace Zubbits.Host.Store;

/// <summary>
/// One child's share of the game's preferences. It is stored with their records, so that a sibling never gets their award
/// and a flag always agrees with the profile that it was set for.
/// </summary>
sealed class ChildPreferences(RecordTable stored)
{
    static IReadOnlyList<string> Keys => ChildPreferenceKeys.All;

    readonly int[] values = [.. Keys.Select(key => stored[key].SettingValue(0))];

    public bool DifferFromGame
    {
        get
        {
            for (var i = 0; i < values.Length; i++)
            {
                if (values[i] != Preferences.GetInt(Keys[i]))
                    return true;
            }
            return false;
        }
    }

    public void GiveToGame()
    {
        foreach (var (key, value) in Keys.Zip(values))
            Preferences.SetInt(key, value);
    }

    public void TakeFromGame()
    {
        foreach (var (i, key) in Keys.Index().Where(each => values[each.Index] != Preferences.GetInt(each.Item)))
            stored[key] = new() { ["value"] = values[i] = Preferences.GetInt(key) };
    }

    public void Erase() => stored.Clear();
}
