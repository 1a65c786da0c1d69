using System.Globalization;

namespace Norvell.Tivora.Zubbits;

sealed partial class Profile
{
    const string TivoraBrush = nameof(BrushInfo.BrushType.Tivora);

    public bool IsChalkboardTipDisabled
    {
        get => Trait("chalkboardTipDisabled", value => value as bool?) ?? false;
        set => traits["chalkboardTipDisabled"] = value;
    }

    /// <summary>The child has used the connected brush. Setting it also dates its first use.</summary>
    public bool IsTivUser
    {
        get => Trait("tivBrusher", value => value is string text ? text == "true" : value as bool?) ?? false;
        set
        {
            if (!(TivEnabledDate <= DateTimeProvider.Now))
                TivEnabledDate = DateTimeProvider.Now;
            traits["tivBrusher"] = value;
        }
    }

    public DateTime? TivEnabledDate
    {
        get => Trait("tivEnabledDate", value => Timestamps.ReadLocal(value as string));
        set
        {
            if (value is { } date)
                traits["tivEnabledDate"] = DateTimeConverter.ToStringForceUtc(date);
            else
                traits.Remove("tivEnabledDate");
        }
    }

    public bool DidBrushWithTivLastTime
    {
        get => Trait<bool>("lastBrushSessionType", value => value is string text ? text == TivoraBrush : null) ?? false;
        set => traits["lastBrushSessionType"] = value ? TivoraBrush : nameof(BrushInfo.BrushType.Manual);
    }

    public bool HasViewedSafetyTip
    {
        set => traits["safetyTipViewed"] = value;
    }

    /// <summary>The total seconds of brushing at which the brush-head reminder was last shown.</summary>
    public int LastBrushReminderTime
    {
        get => traits.GetValueOrDefault("lastBrushHeadReminderTime") is string text
            && int.TryParse(text, CultureInfo.InvariantCulture, out var seconds)
                ? seconds
                : IntegerTrait("lastBrushHeadReminderTime", 0);
        set => traits["lastBrushHeadReminderTime"] = (long)value;
    }

    public int LastToothpaste
    {
        get => IntegerTrait("lastToothpaste", 0);
        set => traits["lastToothpaste"] = (long)value;
    }

    public int UnlockedToothpasteCount
    {
        get => IntegerTrait("unlockedToothpastes", 1);
        set => traits["unlockedToothpastes"] = (long)value;
    }

    public int LastStreakReward
    {
        get => IntegerTrait("lastStreakReward", 0);
        set => traits["lastStreakReward"] = (long)value;
    }

    /// <summary>Notes, once, how many sessions the child had when the game first saw them. True if it just did.</summary>
    public bool InitializeMarlowUpdate() => traits.TryAdd("totalBrushingSnapshot", (long)brushings.Count);

    /// <summary>Null unless the value is a JSON integer of 32 bits.</summary>
    public static int? AsInteger(object? value) =>
        value is long whole and >= int.MinValue and <= int.MaxValue ? (int)whole : null;

    static void WarnOfWrongKind(string key) => Log.Warning($"The trait {key} is of the wrong kind; using its default");

    /// <summary>Reading an absent one stores its initial value, so that the host gets to see it.</summary>
    int IntegerTrait(string key, int initial)
    {
        traits.TryAdd(key, (long)initial);
        return Trait(key, AsInteger) ?? initial;
    }

    T? Trait<T>(string key, Func<object?, T?> read) where T : struct
    {
        if (!traits.TryGetValue(key, out var stored))
            return null;

        var value = read(stored);
        if (value == null)
            WarnOfWrongKind(key);
        return value;
    }
}
