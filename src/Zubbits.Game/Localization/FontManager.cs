/*
 * Chooses the font for each text style, from the current language bundle or from the packaged
 * defaults. Init loads the defaults and the font names, PreloadFonts lets each Weight pick from
 * the bundle, and RefreshLocalizedFont puts the result on a label. Until Init has read the names,
 * a pick finds none and changes nothing. Each Weight remembers which bundle its font came from, so
 * once that bundle is destroyed labels are given the default again.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Knows which fonts of the language bundle serve the two weights, for scripts that the default fonts lack.</summary>
sealed class FontManager : Singleton<FontManager>
{
    const string Marker = "xxxxxxxxxxxxxxxxxxxxx ";

    /// <summary>
    /// The first argument is the weight's key in the fonts JSON; the other two appear only in log
    /// messages.
    /// </summary>
    readonly Weight xBold = new("xbold", "bold", 'X');
    readonly Weight medium = new("medium", "medium", 'M');

    public Font? DefaultXBoldFont { get; set; }
    public Font? DefaultMediumFont { get; set; }

    /// <summary>Null until a bundle has brought one, and again once that bundle is unloaded.</summary>
    public Font? GetLocalizedFont(TextStyle style) => (style == TextStyle.XBold ? xBold : medium).Font;

    public void RefreshLocalizedFont(Label? text, TextStyle style)
    {
        // Any style but XBold takes the medium bundle font, yet only Medium itself falls back to
        // the medium default. With no font found, the label keeps the one it has.
        var font = GetLocalizedFont(style) ?? style switch
        {
            TextStyle.XBold => DefaultXBoldFont,
            TextStyle.Medium => DefaultMediumFont,
            _ => null,
        };
        if (text != null && font != null)
            text.Font = font;
    }

    /// <summary>Picks the fonts of the current language from the bundle that has just been loaded.</summary>
    public void PreloadFonts()
    {
        var parser = LanguageParser.Instance;
        if (parser.CurrentLanguageBundle is not { } bundle)
        {
            Log.Info(Marker + "Current Language Bundle is null!");
            xBold.Use(DefaultXBoldFont);
            medium.Use(DefaultMediumFont);
            return;
        }

        xBold.Pick(parser.CurrentLanguage, bundle, DefaultXBoldFont);
        medium.Pick(parser.CurrentLanguage, bundle, DefaultMediumFont);
    }

    public override void Init()
    {
        // First, because the parser's own start-up may come straight back here for its fonts.
        DefaultXBoldFont = Assets.Load<Font>("DefaultFonts/RoundedXBold");
        DefaultMediumFont = Assets.Load<Font>("DefaultFonts/RoundedMedium");

        // Each failure here is only logged. The name tables then stay empty, so picks change
        // nothing and the defaults serve.
        if (Assets.Load<TextAsset>("LocalizationJson/fonts") is not { } asset)
            Log.Error($"FontManager:SerializeFontsJson could not load... {LanguageParser.Instance.CurrentLanguage}!");
        else if (asset.Text == "")
            Log.Warning("FontManager: JSON String is empty or null!");
        else if (Json.Parse(asset.Text) is not Dictionary<string, object?> { Count: > 0 } tables)
            Log.Warning("FontManager: the fonts text holds no tables");
        else
        {
            xBold.ReadNames(tables);
            medium.ReadNames(tables);
        }
    }

    sealed class Weight(string key, string description, char initial)
    {
        Dictionary<string, object?> namesByLanguage = [];
        Font? font;
        AssetBundle? source;

        /// <summary>
        /// Checked on each read, so nobody has to tell this class that a bundle was unloaded.
        /// </summary>
        public Font? Font => source is { IsDestroyed: true } ? null : font;

        /// <summary>
        /// The JSON maps a weight to languages and those to font names, as in {"xbold": {"en_US":
        /// "SomeFont"}}. A missing weight gives an empty table.
        /// </summary>
        public void ReadNames(Dictionary<string, object?> tables) =>
            namesByLanguage = tables.GetValueOrDefault(key) as Dictionary<string, object?> ?? [];

        /// <summary>
        /// Sets font and source together. Leaving out the bundle clears the source, so a default
        /// font does not vanish with an earlier bundle.
        /// </summary>
        public void Use(Font? chosen, AssetBundle? from = null) => (font, source) = (chosen, from);

        public void Pick(string language, AssetBundle bundle, Font? fallback)
        {
            // A language without a listed font leaves the previous choice in place, for as long as
            // its bundle lives.
            if (namesByLanguage.GetValueOrDefault(language) is not string name)
                return;

            var path = "fonts/" + name;
            if (bundle.Contains(path))
            {
                Log.Info($"{Marker}PreloadFonts X - Fount a {description} font : {path}");
                Use(bundle.Load<Font>(path), bundle);
            }
            else
            {
                Log.Info($"{Marker}PreloadFonts {initial} - Font not found using default");
                Use(fallback);
            }
        }
    }
}
