/*
 * Finds the fonts for one language and swaps them into a tree of labels.
 */
namespace Zubbits.Host.Languages;

/// <summary>The fonts that a language's bundle brings for its script, in place of the theme's two.</summary>
sealed record LanguageFonts(Font? Bold = null, Font? Medium = null)
{
    public static LanguageFonts Of(string code, AssetBundle? bundle)
    {
        var tables = HostStrings.TableOf(Assets.Load<TextAsset>("LocalizationJson/fonts"));
        // The table maps a weight and then a language code to a font name; with no entry or no
        // bundle the font stays null.
        return new(Load("xbold"), Load("medium"));

        Font? Load(string weight) =>
            (tables.GetValueOrDefault(weight) as Dictionary<string, object?>)?.GetValueOrDefault(code) is string name
            ? bundle?.Load<Font>("fonts/" + name)
            : null;
    }

    public void Apply(Node tree)
    {
        // Only labels in a theme font change, and only if the language has a replacement.
        foreach (var label in tree.GetAllInChildren<Label>(includeInactive: true))
            label.Font = (label.Font == Theme.Bold ? Bold : label.Font == Theme.Medium ? Medium : null) ?? label.Font;
    }
}
