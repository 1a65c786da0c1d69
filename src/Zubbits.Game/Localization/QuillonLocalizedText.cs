namespace Norvell.Tivora.Zubbits;

/// <summary>Keeps a label showing one text of the string table, in the language and font of the moment.</summary>
sealed class QuillonLocalizedText : Component
{
    Font? originalFont;
    LanguageParser? parser;

    /// <summary>The label on the same node, unless another is given.</summary>
    public Label? text { get; set; }

    public required localStringID stringID { get; set; }

    /// <summary>Shown in place of <see cref="stringID"/> on phones.</summary>
    public localStringID smartPhoneStringID { get; set; } = localStringID.None;

    public bool calculateSizeForChinese { get; init; }
    public int fontSizeForChinese { get; init; }

    /// <summary>Takes <see cref="fontStyle"/> from the node's name: extra bold, unless the name says only "Medium".</summary>
    public bool detectFontStyle { get; init; } = true;

    public TextStyle fontStyle { get; set; }

    protected override void OnCreate()
    {
        text ??= Node.Get<Label>();
        originalFont = text?.Font;
        if (detectFontStyle)
            fontStyle = Node.Name.Contains("Medium") && !Node.Name.Contains("XBold") ? TextStyle.Medium : TextStyle.XBold;

        // A label that is switched on late in a frame is drawn before its first frame comes.
        if ((parser = LanguageParser.Existing) != null)
            Refresh();
    }

    protected override void OnStart()
    {
        text ??= Node.Get<Label>();
        parser = LanguageParser.Instance;
        parser.OnLanguageChange += OnLanguageChange;
        Refresh();
    }

    protected override void OnDestroy() => parser?.OnLanguageChange -= OnLanguageChange;

    void OnLanguageChange()
    {
        if (text != null && calculateSizeForChinese && parser!.CurrentLanguage is "zh_CN" or "zh-Hans" or "zh_TW" or "zh-Hant")
        {
            text.BestFit = false;
            if (fontSizeForChinese > 0)
                text.FontSize = fontSizeForChinese;
        }

        Refresh();
    }

    void Refresh()
    {
        if ((FontManager.Instance.GetLocalizedFont(fontStyle) ?? originalFont) is { } font)
            text?.Font = font;
        Show(stringID);
        if (DeviceUtility.IsPhoneClass)
            Show(smartPhoneStringID);
    }

    void Show(localStringID id)
    {
        if (text != null && id != localStringID.None && parser!.GetLocalString(id) is { Length: > 0 } localized)
            text.Text = localized;
    }
}
