namespace Norvell.Tivora.Zubbits;

/// <summary>Shows a developer the current language. Changing it is up to the host.</summary>
sealed class LanguageTestUI : Component
{
    /// <summary>The language code that goes with each language tag.</summary>
    public static IReadOnlyDictionary<string, string> LanguageCodes { get; } = new Dictionary<string, string>
    {
        ["cs"] = "cs_CZ",
        ["da"] = "da_DK",
        ["ja"] = "ja_JP",
        ["ko"] = "ko_KR",
        ["pl"] = "pl_PL",
        ["ru"] = "ru_RU",
        ["sv"] = "sv_SE",
        ["zh-Hans"] = "zh_CN",
        ["zh-Hant"] = "zh_TW",
        ["nb"] = "nb_NO",
        ["fi"] = "fi_FI",
        ["de"] = "de_DE",
        ["en-GB"] = "en_GB",
        ["es-MX"] = "es_MX",
        ["fr"] = "fr_FR",
        ["fr-CA"] = "fr_CA",
        ["nl"] = "nl_NL",
        ["ro"] = "ro_RO",
        ["uk"] = "uk_UA",
        ["it"] = "it_IT",
        ["bg"] = "bg_BG",
        ["pt"] = "pt_PT",
    };

    public required Label currentLanguageText { get; init; }
    public required Button closeButton { get; init; }

    // A layout may offer these, named after the language tags, but nothing is bound to them.
    public IReadOnlyList<Button> languageButtons { get; init; } = [];
    public Button? defaultButton { get; init; }
    public ProgressBar? loadProgressBar { get; init; }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void Close() => Hide();

    protected override void OnStart() => closeButton.Clicked += Hide;

    protected override void OnEnable() =>
        currentLanguageText.Text = "Current Language: " + LanguageParser.Instance.CurrentLanguage;
}
