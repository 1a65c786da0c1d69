using System.Diagnostics;
using System.Text.RegularExpressions;
using Xunit.Abstractions;
using Zubbits.Host.Languages;

namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>
/// Kills a real process at each write to the data folder while a parent changes the language from English to German, just
/// before the write is made, and starts again on what it left. The game and the host must then speak one language.
/// </summary>
public sealed partial class LanguageKillTests(ITestOutputHelper output)
{
    const string Journey = """
        until tappable Child1
        tap PickerSettings
        until tappable LanguageTab
        tap LanguageTab
        tap de_DE
        wait 1
        """;

    // Each call through which a file can change; an open counts as a write only when it may create the file.
    const string Calls = "openat,write,pwrite64,ftruncate,fsync,fdatasync,rename,renameat2,unlink,unlinkat";

    static readonly Dictionary<string, string> StartBrushing = new() { ["en_US"] = "Start brushing", ["de_DE"] = "Losputzen" };

    [TracerFact]
    public void After_a_kill_at_any_write_of_the_change_the_next_start_speaks_one_language()
    {
        using var start = new Scratch();
        using (var player = new Player(new() { DataFolder = start.Folder }))
            player.Play($"child children/ava.json\nrestart");
        File.WriteAllText(start["journey.play"], Journey);

        var files = FilesWritten(start);
        var writes = Traced(start, files).Where(call => call.Name != "openat" || call.Line.Contains("O_CREAT")).ToList();
        Assert.Contains(writes, call => call.Line.Contains("preferences.json"));
        Assert.Contains(writes, call => call.Line.Contains("family.db-journal"));

        // The kills run side by side; the starts that follow share the process, so they take turns.
        var folders = writes.Select(_ => new Scratch(start.Folder)).ToList();
        try
        {
            Parallel.ForEach(writes.Index(), new() { MaxDegreeOfParallelism = 4 }, aim =>
                KillAt(folders[aim.Index], files, aim.Item));

            List<string> outcomes = [];
            Campaign.Run(writes.Index(), aim =>
            {
                using var player = new Player(new() { DataFolder = folders[aim.Index].Folder });
                player.Play("until tappable Child1");
                var spoken = SpokenLanguage(player);
                player.Play("restart\nuntil tappable Child1");
                Assert.Equal(spoken, SpokenLanguage(player));
                outcomes.Add($"{spoken} after a kill at {aim.Item.Name} of {(aim.Item.File is "" ? "the folder" : aim.Item.File)}");
            });
            foreach (var (outcome, count) in outcomes.CountBy(outcome => outcome))
                output.WriteLine($"{count} × {outcome}");
        }
        finally
        {
            folders.ForEach(folder => folder.Dispose());
        }
    }

    /// <summary>Once the start has settled, the language that the game and the host agree on.</summary>
    static string SpokenLanguage(Player player)
    {
        var language = player.App.Host.Language;
        player.Until(() => !language.IsChanging && Messages.Waiting == 0);
        player.Play("wait 1");

        var code = player.App.Host.Family.Settings.Language;
        Assert.Equal(code, LanguageParser.Instance.CurrentLanguage);
        Assert.Equal(StartBrushing[code], LanguageParser.Instance.GetLocalString(localStringID.StartBrushingText));
        Assert.Equal(new LanguagePack(code).Describe().Name, HostStrings.Get("LanguageName"));
        return code;
    }

    /// <summary>The files of the data folder that an unharmed journey writes, by their names in it, and not the log.</summary>
    static string[] FilesWritten(Scratch data)
    {
        using var copy = new Scratch(data.Folder);
        return
        [
            .. Quoted().Matches(Trace(copy, ["-y"])).Select(match => match.Groups["path"].Value)
                .Where(path => path == copy.Folder || path.StartsWith(copy.Folder + "/", StringComparison.Ordinal))
                .Select(path => path[copy.Folder.Length..].TrimStart('/')).Where(name => name != "log.txt").Distinct(),
        ];
    }

    /// <summary>
    /// The calls of an unharmed journey that touch those files, each with its place among the calls of its name in its
    /// thread: the count by which the tracer finds it again.
    /// </summary>
    static List<Call> Traced(Scratch data, string[] files)
    {
        using var copy = new Scratch(data.Folder);
        Dictionary<(string, string), int> counts = [];
        List<Call> calls = [];
        foreach (Match call in Line().Matches(Trace(copy, ["-y", .. Watching(copy, files)])))
        {
            var (thread, name) = (call.Groups["thread"].Value, call.Groups["name"].Value);
            var count = counts[(thread, name)] = counts.GetValueOrDefault((thread, name)) + 1;
            var path = Quoted().Matches(call.Value).Select(match => match.Groups["path"].Value)
                .First(path => path.StartsWith(copy.Folder, StringComparison.Ordinal));
            calls.Add(new(name, count, path[copy.Folder.Length..].TrimStart('/'), call.Value));
        }

        return calls;
    }

    /// <summary>Plays the journey again and has it killed as it makes the write.</summary>
    static void KillAt(Scratch data, string[] files, Call aim)
    {
        var log = Trace(data, ["-y", "-e", $"inject={aim.Name}:signal=KILL:when={aim.Count}", .. Watching(data, files)], killed: true);
        // The call that never returned, perhaps in two lines when another thread's came between.
        var last = Line().Matches(log).Last();
        Assert.True(last.Groups["name"].Value == aim.Name && last.Value.Contains(data[aim.File], StringComparison.Ordinal)
            && Unanswered().IsMatch(log[last.Index..]), $"The kill missed {aim.Line}");
    }

    static IEnumerable<string> Watching(Scratch data, string[] files) => files.SelectMany(name => (string[])["-P", data[name]]);

    /// <summary>Runs the journey in a process of its own under the tracer, and gives what it traced.</summary>
    static string Trace(Scratch data, string[] options, bool killed = false)
    {
        var log = data["strace.log"];
        using var game = Process.Start("strace",
        [
            "-f", "-qq", "-o", log, "-e", $"trace={Calls}", .. options,
            "dotnet", typeof(Player).Assembly.Location, data["journey.play"], "--data", data.Folder,
        ]);
        game.WaitForExit();
        Assert.True(killed ? game.ExitCode == 128 + 9 : game.ExitCode == 0, $"The journey ended with {game.ExitCode}.");
        return File.ReadAllText(log);
    }

    sealed record Call(string Name, int Count, string File, string Line);

    [GeneratedRegex("""[<"](?<path>/[^<>"]*)[>"]""")]
    private static partial Regex Quoted();

    [GeneratedRegex(@"^(?<thread>\d+) +(?<name>\w+)\(.*$", RegexOptions.Multiline)]
    private static partial Regex Line();

    [GeneratedRegex(@"= \?$", RegexOptions.Multiline)]
    private static partial Regex Unanswered();
}

/// <summary>A test that is skipped where no process can be traced, and so killed at a chosen call.</summary>
sealed class TracerFactAttribute : FactAttribute
{
    public TracerFactAttribute()
    {
        try
        {
            using var tracer = Process.Start(new ProcessStartInfo("strace", ["-qq", "-o", "/dev/null", "true"])
            { RedirectStandardError = true })!;
            tracer.WaitForExit();
            if (tracer.ExitCode == 0)
                return;
        }
        catch (System.ComponentModel.Win32Exception)
        {
        }

        Skip = "Killing at each write takes strace, and the right to trace.";
    }
}
