namespace QelEngine.QelEditor;

/// <summary>The kinds of English for which a string table can be written.</summary>
enum SystemLocale
{
    SYSTEM_LOCALE_UNITED_STATES,
    SYSTEM_LOCALE_UNITED_KINGDOM,
    SYSTEM_LOCALE_CANADA,
    SYSTEM_LOCALE_AUSTRALIA,
    SYSTEM_LOCALE_NEW_ZEALAND,
    SYSTEM_LOCALE_IRELAND,
}
