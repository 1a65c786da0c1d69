using Zubbits.Host.Store;

namespace Zubbits.Host.Languages;

/// <summary>Changes the language of the game, and once that has worked, the host's own.</summary>
sealed class LanguageChooser(FamilySettings settings) : ILocalizationPlugin
{
    const int Success = 2;

    string? wanted;

    /// <summary>A change has ended; the argument tells whether it worked.</summary>
    public event Action<bool>? Finished;

    public bool IsChanging => wanted != null;

    /// <summary>The bundle of the language in use.</summary>
    public AssetBundle? Bundle { get; private set; }

    public LanguageFonts Fonts { get; private set; } = new();

    /// <summary>Speaks the saved language from the first frame, before the game is there to ask.</summary>
    public void UseSaved()
    {
        Bundle = new LanguagePack(settings.Language).Open();
        Fonts = LanguageFonts.Of(settings.Language, Bundle);
        HostStrings.Use(Bundle);
    }

    /// <summary>Names the saved language to the game again, as its bundle may have been moved or updated.</summary>
    public void Remind()
    {
        if (!IsChanging && settings.Language != HostStrings.English)
            Name(settings.Language);
    }

    /// <summary>Ignored during another change: the game's answer does not say which one it is about.</summary>
    public void Choose(string code)
    {
        if (!IsChanging)
            Name(wanted = code);
    }

    public void sendLanguageLoadStatus(int status)
    {
        if (wanted is not { } code)
            return;

        wanted = null;
        if (status == Success)
        {
            settings.Language = code;
            UseSaved();
        }
        Finished?.Invoke(status == Success);
    }

    static void Name(string code) => Messages.Post(Endpoints.LanguageParser, "UpdateLanguage", new LanguagePack(code).BundleInfo);
}
