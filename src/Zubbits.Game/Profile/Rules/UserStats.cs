/*
 * Loads the counters out of a profile's traits into plain fields and writes them back as JSON
 * values. An instance is a snapshot: Of or OfCurrentProfile fills it, the caller changes fields,
 * and SaveToCurrentProfile overwrites every counter's trait. A copy held across another save would
 * therefore undo that save. Lists are stored as one joined text, and feedings as pairs of food and
 * count within such a text.
 */
using System.Globalization;

namespace Norvell.Tivora.Zubbits;

/// <summary>The pet-care and usage counters, which live in the profile's traits. Load, change, save.</summary>
sealed class UserStats
{
    /// <summary>
    /// Nothing escapes it, so no stored entry may contain it.
    /// </summary>
    const char Separator = '|';

    public int dyeUseCount;
    public int wearableUseCount;
    public List<string> wearablesWorn = [];
    public List<string> dyesUsed = [];
    public List<string> lessonsCompleted = [];

    /// <summary>Feedings by the food's uuid.</summary>
    public Dictionary<string, int> foodEaten = [];

    public DateTime lastWakeupTime;
    public bool lastBrushingAbandoned;
    public DateTime lastBrushingAbandonedTime;

    /// <summary>The missed brushings that the last popup about them was meant for.</summary>
    public int missedBrushingsPopupShown;

    public DateTime lastFedTime;
    public int foodFullness;

    public static UserStats Of(Profile profile)
    {
        var stats = new UserStats();
        stats.Load(profile);
        return stats;
    }

    public static UserStats OfCurrentProfile() => Of(ProfileManager.Instance.Current);

    /// <summary>A counter that cannot be read is logged and takes its default; the others are loaded all the same.</summary>
    public void Load(Profile profile)
    {
        dyeUseCount = Count("dyeUseCount");
        wearableUseCount = Count("wearableUseCount");
        wearablesWorn = Texts("wearablesWorn");
        dyesUsed = Texts("dyesUsed");
        lessonsCompleted = Texts("lessonsCompleted");
        // Feedings are split twice: Texts cuts the pairs apart, then ReadFeedings cuts each at its
        // equals sign.
        foodEaten = ReadFeedings(Texts("foodEaten"));
        lastWakeupTime = LocalTime("lastWakeupTime");
        lastBrushingAbandoned = Read("lastBrushingAbandoned", value => value as bool?) ?? false;
        lastBrushingAbandonedTime = LocalTime("lastBrushingAbandonedTime");
        missedBrushingsPopupShown = Count("missedBrushingsPopupShown");
        lastFedTime = LocalTime("lastFedTime");
        foodFullness = Count("fullness");

        int Count(string key) => Read(key, Profile.AsInteger) ?? 0;

        // DateTime.MinValue stands for a time that is absent or unreadable.
        DateTime LocalTime(string key) => Read(key, value => Timestamps.ReadLocal(value as string)) ?? DateTime.MinValue;

        // Dropping empty entries makes the text of an empty list load as an empty list rather than
        // as one blank item.
        List<string> Texts(string key) =>
            [.. Read(key, value => value as string)?.Split(Separator, StringSplitOptions.RemoveEmptyEntries) ?? []];

        // T is itself nullable in these calls, such as int? or string, so default is null and the
        // caller's ?? supplies the fallback.
        T? Read<T>(string key, Func<object?, T?> read)
        {
            // An absent trait is normal for a counter not yet saved and goes unlogged; only a
            // stored value that does not fit is reported.
            if (!profile.traits.TryGetValue(key, out var stored))
                return default;

            var value = read(stored);
            if (value == null)
                ReportUnreadable(key);
            return value;
        }
    }

    /// <summary>Writes every counter to the current profile, whichever they were loaded from, and tells the host.</summary>
    public void SaveToCurrentProfile()
    {
        // Only the counters' own keys are replaced; other traits stay untouched.
        var traits = ProfileManager.Instance.Current.traits;
        // Widened to long because AsInteger accepts only a long; a boxed int would be reported as
        // unreadable on the next load.
        traits["dyeUseCount"] = (long)dyeUseCount;
        traits["wearableUseCount"] = (long)wearableUseCount;
        traits["wearablesWorn"] = string.Join(Separator, wearablesWorn);
        traits["dyesUsed"] = string.Join(Separator, dyesUsed);
        traits["lessonsCompleted"] = string.Join(Separator, lessonsCompleted);
        // Two foods fed 2 and 1 times become "a=2|b=1". The invariant format matches the culture
        // that ReadFeedings parses with.
        traits["foodEaten"] = string.Join(
            Separator, foodEaten.Select(food => FormattableString.Invariant($"{food.Key}={food.Value}")));
        traits["lastWakeupTime"] = DateTimeConverter.ToStringForceUtc(lastWakeupTime);
        traits["lastBrushingAbandoned"] = lastBrushingAbandoned;
        traits["lastBrushingAbandonedTime"] = DateTimeConverter.ToStringForceUtc(lastBrushingAbandonedTime);
        traits["missedBrushingsPopupShown"] = (long)missedBrushingsPopupShown;
        traits["lastFedTime"] = DateTimeConverter.ToStringForceUtc(lastFedTime);
        traits["fullness"] = (long)foodFullness;
        // Sent last, once all the traits hold their new values.
        InterApp.SendNativeCommand(ApplicationCommand.UpdateProfile);
    }

    static Dictionary<string, int> ReadFeedings(List<string> pairs)
    {
        Dictionary<string, int> feedings = [];
        foreach (var pair in pairs)
        {
            // A pair without an equals sign is skipped without a log entry. The limit of 2 leaves
            // any further sign in the digits, so "a=b=3" fails to parse and is reported.
            if (pair.Split('=', 2) is not [var food, var digits])
                continue;

            // If a food occurs twice, its last count wins.
            if (int.TryParse(digits, CultureInfo.InvariantCulture, out var count))
                feedings[food] = count;
            else
                ReportUnreadable("foodEaten of " + food);
        }

        return feedings;
    }

    static void ReportUnreadable(string what) => Log.Error($"Failed Loading UserStats: {what} cannot be read");
}
