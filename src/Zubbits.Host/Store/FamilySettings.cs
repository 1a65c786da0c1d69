using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Zubbits.Host.Languages;

namespace Zubbits.Host.Store;

/// <summary>The parent's choices, shared by all the children. Each is saved as it is set.</summary>
sealed class FamilySettings(RecordTable stored, Action save)
{
    public bool Music { get => Get(true); set => Set(value); }
    public bool SoundEffects { get => Get(true); set => Set(value); }
    public string Language { get => Get(HostStrings.English); set => Set(value); }

    /// <summary>
    /// A change of language was under way and may not have reached both sides, so the game is to be told
    /// <see cref="Language"/> again, even English.
    /// </summary>
    public bool LanguageUnsettled { get => Get(false); set => Set(value); }

    /// <summary>The evening brushing time from Monday to Friday, in minutes after midnight.</summary>
    public int WeekdayReminder { get => Get(19 * 60 + 30); set => Set(value); }

    /// <summary>The evening brushing time on Saturday and Sunday, in minutes after midnight.</summary>
    public int WeekendReminder { get => Get(20 * 60 + 30); set => Set(value); }

    /// <summary>Minutes from the evening brushing time to the pet's bedtime.</summary>
    public int BedtimeDelay { get => Get(60); set => Set(value); }

    public bool BluetoothAllowed { get => Get(false); set => Set(value); }
    public bool MicrophoneAllowed { get => Get(false); set => Set(value); }

    T Get<T>(T fallback, [CallerMemberName] string key = "") => stored[key].SettingValue(fallback);

    void Set(JsonNode value, [CallerMemberName] string key = "")
    {
        stored[key] = new() { ["value"] = value };
        save();
    }
}
