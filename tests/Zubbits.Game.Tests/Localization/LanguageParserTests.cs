/*
 * Checks how the parser changes language, from the host's message to the texts, assets and dates
 * the game shows. Most tests write a zip with Bundle and pass its location and a version, joined
 * by a comma, to Change, which posts the message and waits for the one status that comes back.
 * Preferences and the cache of bundles outlive RestartEngine, so a restart shows what the parser
 * kept. Texts are read back through SkipText or GetLocalString.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using static Norvell.Tivora.Zubbits.LanguageParser.LanguageLoadingStatus;

namespace Zubbits.Game.Tests.Localization;

public sealed class LanguageParserTests : LanguageTest
{
    public LanguageParserTests() => StartGame();

    static string SkipText => Parser.GetLocalString(localStringID.SkipText);

    [Fact]
    public void A_first_run_speaks_English_and_has_every_text()
    {
        Assert.Equal("en_US,0", Preferences.GetString("currentLanguage"));
        Assert.Equal([(int)SUCCESS], Host.LanguageStatuses);
        // None has no text and lies below zero, so the filter leaves it out; the next lines check
        // that it gives an empty text and a warning.
        Assert.All(Enum.GetValues<localStringID>().Where(id => id >= 0), id => Assert.NotEmpty(Parser.GetLocalString(id)));

        Assert.Equal("", Parser.GetLocalString(localStringID.None));
        AssertLogged(LogLevel.Warning, "Could not find string for id: None");
    }

    [Fact]
    public void A_change_brings_texts_then_notifications_then_tells_the_host()
    {
        // Each handler notes what can be seen at its moment. Even at progress 1 the old text is in
        // place, and on completion the host has received neither a command nor a status.
        List<string> steps = [];
        Host.Commands.Clear();
        Parser.OnProgressUpdate += progress => steps.Add($"{progress} {SkipText}");
        Parser.OnLanguageChange += () => steps.Add($"change {SkipText}");
        Parser.OnLanguageLoadComplete += () => steps.Add($"complete {Host.Commands.Count} {Host.LanguageStatuses.Count}");

        Assert.Equal(SUCCESS, Change(Bundle("de_DE", Skip("Weiter")) + ",7"));

        Assert.Equal(["0 Skip", "1 Skip", "change Weiter", "complete 0 0"], steps);
        Assert.Equal([ApplicationCommand.UpdateAwards], Host.Commands);
        Assert.Equal(("de_DE", "7"), (Parser.CurrentLanguage, Parser.CurrentLanguageVersion));
        Assert.Equal(("de_DE", "en_US"), (Preferences.GetString("deviceLanguage"), Preferences.GetString("deviceLocale")));
    }

    [Fact]
    public void Tables_merge_and_a_bundle_without_one_brings_English_back()
    {
        // The later of two entries for one id wins, so SkipText is Passer. Ids must match in case,
        // and an entry without a text, or with null, leaves the English one.
        Change(Bundle("fr_FR", Table("""
            {"id":"SkipText","text":"Sauter"}, {"id":"SkipText","text":"Passer"}, {"id":"260","text":"by number"}, 3,
            {"id":"skiptext","text":"wrong case"}, {"id":"SafetyFirst"}, {"id":"SafetyFirst","text":null}
            """)) + ",1");
        Change(Bundle("de_DE", Table("""{"id":"FoodTipTitle","text":"Wusstest du?"}""")) + ",1");
        // Neither a table without SkipText nor one that can't be read takes Passer away, because
        // tables are laid over what is there.
        Change(Bundle("it_IT", Text("LocalizationJson/localizedStrings.json", "{broken")) + ",1");

        Assert.Equal(("Passer", "Safety first!"), (SkipText, Parser.GetLocalString(localStringID.SafetyFirst)));
        AssertLogged(LogLevel.Warning, "List item did not contain string id or text!");
        AssertLogged(LogLevel.Error, "Could not read json data for it_IT!");

        // This bundle is an empty zip: with no table in it, the parser returns to the built-in
        // English.
        Change(Bundle("en_US") + ",1");
        Assert.Equal("Skip", SkipText);
    }

    /// <summary>
    /// The good bundle exists, so its cases fail on the message alone: no version, a version that
    /// is no number, a scheme or a bare name that is not accepted. The extra comma gives 1 and not
    /// the 0 of a missing file, so that message is refused before any search.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("{0}/good", 1)]
    [InlineData("{0}/go,od,1", 1)]
    [InlineData("{0}/good,one", 1)]
    [InlineData("{0}/corrupt,1", 1)]
    [InlineData("{0}/damaged,1", 1)]
    [InlineData("{0}/escaping,1", 1)]
    [InlineData("ftp://localhost/good,1", 1)]
    [InlineData("good,1", 1)]
    [InlineData("{0}/missing,1", 0)]
    public void A_failed_change_costs_nothing_now_or_at_the_next_start(string message, int status)
    {
        Bundle("good", Skip("good"));
        Bundle("escaping", Skip("escaping"), Text("../preferences.json", "{}"));
        File.WriteAllText(FileOf("corrupt"), "not a zip");
        Bundle("damaged", Skip("damaged"));
        DamageFirstEntry(FileOf("damaged"));
        Change(Bundle("fr_FR", Skip("Passer")) + ",1");
        // With its source gone, the French bundle can come back after the restart only from the
        // cache.
        File.Delete(FileOf("fr_FR"));

        // The placeholder becomes the address of the data folder.
        Assert.Equal(status, (int)Change(message.Replace("{0}", new Uri(DataFolder).AbsoluteUri)));
        Assert.Equal(("fr_FR", "Passer"), (Parser.CurrentLanguage, SkipText));

        RestartEngine();
        StartGame();
        Assert.Equal("Passer", SkipText);
    }

    [Fact]
    public void Only_a_new_version_is_fetched_again_and_it_replaces_the_old_in_the_cache()
    {
        Change(Bundle("fr_FR", Skip("un")) + ",1");

        // The file now says deux, but version 1 is already held, so it is not read again. Tuples
        // are evaluated from left to right, so SkipText is read after the change.
        Assert.Equal((SUCCESS, "un"), (Change(Bundle("fr_FR", Skip("deux")) + ",1"), SkipText));
        Assert.Equal((SUCCESS, "deux"), (Change(LocationOf("fr_FR") + ",2"), SkipText));
        Assert.Single(Directory.GetFiles(Path.Combine(DataFolder, "bundles")));
    }

    [Fact]
    public void A_damaged_copy_in_the_cache_is_fetched_again()
    {
        Change(Bundle("fr_FR", Skip("Passer")) + ",1");
        // Just the cached copy is damaged; the source stays whole, so there is something to fetch
        // again.
        DamageFirstEntry(Directory.GetFiles(Path.Combine(DataFolder, "bundles")).Single());

        RestartEngine();
        StartGame();
        Frames(2);

        Assert.Equal("Passer", SkipText);
    }

    [Fact]
    public void The_shipped_bundles_are_where_the_parser_looks_for_them()
    {
        Assert.Equal(SUCCESS, Change(Parser.languageBundleURL + "en_US,1"));
        Assert.NotNull(Parser.CurrentLanguageBundle);
    }

    [Fact]
    public void A_saved_language_that_did_not_load_is_fetched_before_success_is_reported()
    {
        var saved = LocationOf("fr_FR") + ",1";
        // The preference names a bundle that does not exist yet. Asking for the same location and
        // version must then not pass as already done: it fails until the file is there.
        Preferences.SetString("currentLanguage", saved);
        RestartEngine();
        StartGame();
        Frames(2);

        Assert.Equal(FAILED_TO_FIND, Change(saved));
        Bundle("fr_FR", Skip("Passer"));
        Assert.Equal((SUCCESS, "Passer"), (Change(saved), SkipText));
    }

    [Fact]
    public void A_bundle_answers_for_the_paths_it_holds_whatever_their_type()
    {
        const string awards = "LocalizationJson/Awards";
        // The bundle holds the awards path as a picture. Asked for as text it gives null and does
        // not fall back to the built-in file, while a path the bundle lacks, such as the fonts,
        // does fall back.
        Change(Bundle("fr_FR", Text("Tips/Ours.json", "{}"), Text(awards + ".png", "")) + ",1");

        Assert.NotNull(Parser.LoadLocalizedAsset<TextAsset>("Tips/Ours"));
        Assert.NotNull(Parser.LoadLocalizedAsset<TextAsset>("LocalizationJson/fonts"));
        Assert.Null(Parser.LoadLocalizedAsset<TextAsset>(awards));

        Parser.SwitchToDefaultResources();
        Assert.Null(Parser.LoadLocalizedAsset<TextAsset>("Tips/Ours"));
        Assert.NotNull(Parser.LoadLocalizedAsset<TextAsset>(awards));
    }

    [Theory]
    [InlineData(200, 2, "Passer")]
    [InlineData(404, 0, "Skip")]
    [InlineData(500, 1, "Skip")]
    public async Task A_bundle_can_come_from_a_web_server(int httpStatus, int status, string text)
    {
        Bundle("fr_FR", Skip("Passer"));
        var zip = File.ReadAllBytes(FileOf("fr_FR"));
        // Port 0 lets the system pick a free port.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // The server answers on another thread, because Change holds this one until the status
        // arrives. It sends the good zip with every HTTP status, so 404 and 500 must fail by their
        // code and not by their contents.
        var served = Task.Run(() =>
        {
            using var client = server.AcceptTcpClient();
            using var request = new StreamReader(client.GetStream());
            while (!string.IsNullOrEmpty(request.ReadLine())) { }
            client.GetStream()
                .Write([.. Encoding.ASCII.GetBytes($"HTTP/1.1 {httpStatus} x\r\nContent-Length: {zip.Length}\r\n\r\n"), .. zip]);
        });

        Assert.Equal((status, text), ((int)Change($"http://{server.LocalEndpoint}/fr_FR,1"), SkipText));
        // Awaiting the task brings out an exception thrown in the server.
        await served;
    }

    /// <summary>
    /// The bundles are empty, so the code alone picks the form, with a hyphen as well as an
    /// underscore. Only English pads the day, and the Chinese signs are the Kangxi radicals for
    /// moon and sun, not the everyday characters they resemble.
    /// </summary>
    [Theory]
    [InlineData("en_US", "March 05, 2024")]
    [InlineData("de_DE", "März 5, 2024")]
    [InlineData("fr-CA", "Mars 5, 2024")]
    [InlineData("bg_BG", "5 Март 2024")]
    [InlineData("zh_CN", "2024年 3\u2F49 5\u2F47")]
    [InlineData("ko_KR", "2024년 3월 5일")]
    public void Dates_are_written_in_the_language(string code, string expected)
    {
        Change(Bundle(code) + ",1");
        Assert.Equal(expected, RegionalDateDisplay.GetRegionalDate(new(2024, 3, 5)));
    }
}
