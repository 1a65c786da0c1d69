/*
 * Formats a date by the language code, which must match a listed spelling exactly, case included.
 * Chinese, Japanese and Korean get numerals with year, month and day marks; languages in the month
 * table get a month name; any other code, "en_US" among them, falls back to an invariant English
 * pattern. The table is built once by splitting each row at spaces, so all codes of a row lead to
 * the same names. A row therefore needs twelve names with no space inside any of them, or later
 * months would shift.
 */
using System.Globalization;

namespace Norvell.Tivora.Zubbits;

/// <summary>Writes a date for running text in the current language.</summary>
static class RegionalDateDisplay
{
    /// <summary>
    /// These and the constants below are two sets of spellings for the same languages.
    /// GetRegionalDate accepts both, whatever the device.
    /// </summary>
    public const string iOS_CN_S = "zh-Hans", iOS_CN_T = "zh-Hant", iOS_JA = "ja", iOS_KO = "ko";
    public const string Android_CN_S = "zh_CN", Android_CN_T = "zh_TW", Android_JA = "ja_JP", Android_KO = "ko_KR";

    // U+0138 stands for the letter k in three Cyrillic names, and U+2F49 and U+2F47 below are radicals: fonts need them.
    static readonly Dictionary<string, string[]> monthNamesDict = new (string Codes, string Months)[]
    {
        ("de de_DE", "Januar Februar März April Mai Juni Juli August September Oktober November Dezember"),
        ("cs cs_CZ", "Leden Únor Březen Duben Květen Červen Červenec Srpen Září Říjen Listopad Prosinec"),
        ("fi fi_FI", "Tammikuu Helmikuu Maaliskuu Huhtikuu Toukokuu Kesäkuu Heinäkuu Elokuu Syyskuu lokakuu Marraskuu Joulukuu"),
        ("sv sv_SE", "Januari Februari Mars April Maj Juni Juli Augusti September Oktober November December"),
        ("da da_DK", "Januar Februar Marts April Maj Juni Juli August September Oktober November December"),
        ("nl nl_NL", "Januari Februari Maart April Mei Juni Juli Augustus September Oktober November December"),
        ("ro ro_RO", "Ianuarie Februarie Martie Aprilie Mai Iunie Iulie August Septembrie Octombrie Noiembrie Decembrie"),
        ("pl pl_PL", "Styczeń Luty Marzec Kwiecień Maj Czerwiec Lipiec Sierpień Wrzesień Październik Listopad Grudzień"),
        ("fr fr-CA fr_FR fr_CA", "Janvier Février Mars Avril Mai Juin Juillet Août Septembre Octobre Novembre Décembre"),
        ("en-GB en_GB", "January February March April May June July August September October November December"),
        ("es-MX es_MX", "Enero Febrero Marzo Abril Mayo Junio Julio Agosto Septiembre Octubre Noviembre Diciembre"),
        ("ru ru_RU", "январь февраль март апрель май июнь июль август сентябрь оĸтябрь ноябрь деĸабрь"),
        ("uk uk_UA", "січень лютий березень ĸвітень травень червень липень серпень вересень жовтень листопад грудень"),
        ("nb nb_NO", "Januar Februar Mars April Mai Juni Juli August September Oktober November Desember"),
        ("it it_IT", "Gennaio Febbraio Marzo Aprile Maggio Giugno Luglio Agosto Settembre Ottobre Novembre Dicembre"),
        ("bg bg_BG", "Януари Февруари Март Април Май Юни Юли Август Септември Октомври Ноември Декември"),
        ("pt pt_PT", "Janeiro Fevereiro Março Abril Maio Junho Julho Agosto Setembro Outubro Novembro Dezembro"),
    }.SelectMany(row => row.Codes.Split(' ').Select(code => (code, row.Months.Split(' ')))).ToDictionary();

    /// <summary>
    /// Asks for the language at each call, so text written earlier keeps its old language until its
    /// owner asks again, as the certificate does on a language change.
    /// </summary>
    public static string GetRegionalDate(DateTime date) => GetRegionalDate(date, LanguageParser.Instance.CurrentLanguage);

    /// <summary>
    /// The arms are tried in order, and Bulgarian has to stand before the table lookup because it
    /// is in the table too but puts the day first. For 5 March 2024, "ko" gives "2024년 3월 5일", "bg"
    /// gives "5 Март 2024", "de" gives "März 5, 2024" and "en_US" gives "March 05, 2024", the last
    /// being the one that pads the day.
    /// </summary>
    public static string GetRegionalDate(DateTime date, string language) => language switch
    {
        iOS_CN_S or iOS_CN_T or iOS_JA or Android_CN_S or Android_CN_T or Android_JA =>
            $"{date.Year}年 {date.Month}\u2F49 {date.Day}\u2F47",
        iOS_KO or Android_KO => $"{date.Year}년 {date.Month}월 {date.Day}일",
        ("bg" or "bg_BG") and var code => $"{date.Day} {GetMonthNames(code, date.Month)} {date.Year}",
        var code when monthNamesDict.ContainsKey(code) => $"{GetMonthNames(code, date.Month)} {date.Day}, {date.Year}",
        _ => date.ToString("MMMM dd, yyyy", CultureInfo.InvariantCulture),
    };

    /// <param name="month">From 1 to 12.</param>
    public static string GetMonthNames(string code, int month) => monthNamesDict[code][month - 1];
}
