namespace Norvell.Tivora.Zubbits;

/// <summary>A part of the UI that hears of every change of language from its first frame until it is destroyed.</summary>
abstract class LocalizedComponent : UiComponent
{
    LanguageParser? parser;

    protected static string TextOf(localStringID id) => LanguageParser.Instance.GetLocalString(id);

    protected static void RefreshFont(Label label, TextStyle style) => FontManager.Instance.RefreshLocalizedFont(label, style);

    protected abstract void OnLanguageChange();

    protected override void OnStart()
    {
        parser = LanguageParser.Instance;
        parser.OnLanguageChange += OnLanguageChange;
    }

    protected override void OnDestroy() => parser?.OnLanguageChange -= OnLanguageChange;
}
