using Zubbits.Host.Store;

namespace Zubbits.Host.Languages;

/// <summary>
/// Changes the language of the game, and once that has worked, the host's own. The game saves its language before it
/// answers, so a stop in between leaves the two apart; then the host's decides, and the game is told it again at the next
/// start. The host's is the one that the parent chose and saw confirmed, and it lives in the family's file with its spare
/// rather than in the game's preferences.
/// </summary>
sealed class LanguageChooser(FamilySettings settings) : ILocalizationPlugin
{
    const int Success = 2;

    string? wanted;

    /// <summary>Whether the change under way only brings the game back to the saved language.</summary>
    bool settling;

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
        if (IsChanging)
            return;

        if (settings.LanguageUnsettled)
        {
            settling = true;
            Name(wanted = settings.Language);
        }
        else if (settings.Language != HostStrings.English)
            Name(settings.Language);
    }

    /// <summary>Ignored during another change: the game's answer does not say which one it is about.</summary>
    public void Choose(string code)
    {
        if (IsChanging)
            return;

        settings.LanguageUnsettled = true;
        Name(wanted = code);
    }

    public void sendLanguageLoadStatus(int status)
    {
        if (wanted is not { } code)
            return;

        var (worked, settled) = (status == Success, settling);
        (wanted, settling) = (null, false);
        if (worked && !settled)
        {
            settings.Language = code;
            UseSaved();
        }

        // A change that failed left the game as it was; a reminder that failed may not have, and is tried at the next start.
        if (worked || !settled)
            settings.LanguageUnsettled = false;
        if (!settled)
            Finished?.Invoke(worked);
    }

    static void Name(string code) => Messages.Post(Endpoints.LanguageParser, "UpdateLanguage", new LanguagePack(code).BundleInfo);
}
