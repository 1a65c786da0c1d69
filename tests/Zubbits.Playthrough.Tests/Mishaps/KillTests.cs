/*
 * Checks that a game killed during the gifts of a lesson neither loses what it had committed nor
 * gives a gift twice. Prepare makes the starting folder, and PlayUnharmed plays the journey once
 * in this process to learn its trace events and the proper outcome. Each round copies the folder,
 * has Kill run the same journey in a process of its own and end it near a chosen event, then
 * starts a player on the remains. Belongings are compared twice: just after that start, and once
 * the child has gone home and the outstanding gifts are given.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Xunit.Abstractions;
using Zubbits.Host.Store;

namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>
/// Kills a real process between the last seconds of the brushing that completes a streak and the last of its gifts, and then
/// starts again on what it left. A round is one kill.
/// </summary>
public sealed class KillTests(ITestOutputHelper output)
{
    const string Evening = "clock 2027-02-28T19:00";

    const string Journey = $"""
        {Evening}
        until tappable Child1
        tap Child1
        include parts/arrive-home.play
        include parts/brush-connected.play
        hurry 115
        wait 7
        collect
        """;

    [Fact]
    public void The_next_start_has_all_that_was_stored_and_gives_the_rest_once()
    {
        using var start = new Scratch();
        var before = Prepare(start);
        var (events, unharmed) = PlayUnharmed(start);
        var ending = events.IndexOf(("command", "UpdateProfileBrushingSessions"));
        // Runs from three events before the sessions are announced to the end of the trace: with
        // that announcement at 40 of 50 events, these are 37 to 49.
        var moments = Enumerable.Range(ending - 3, events.Count - ending + 3).ToList();
        var announcements = moments.FindAll(moment => events[moment].Kind == "command");

        List<string> outcomes = [];
        Campaign.Run(Enumerable.Range(Campaign.Seed, Campaign.Rounds(1)), seed =>
        {
            using var data = new Scratch(start.Folder);
            using var player = new Player(new() { DataFolder = data.Folder, Seed = seed });

            // A commit follows each announcement, so aiming at those brings kills in the middle of a write.
            var saved = Kill(data, player.Chance.Pick(seed % 2 == 0 ? announcements : moments), player.Chance.NextDouble() * 10);
            // Has to be looked up before the player starts, because opening the database rolls
            // back a leftover journal and removes it.
            var midWrite = File.Exists(data[FamilyFile.Name + "-journal"]);

            player.Play("clock 2027-02-28T19:10\nuntil tappable Child1");
            var left = new Belongings(player.FirstChild());
            Assert.Null(player.App.Host.Family.DamagedFile);
            // More may be left than the trace tells, since a commit can finish before its line is
            // written. If no commit was traced, the list is empty and nothing is compared.
            Assert.All(saved.Zip([left.Sessions.Count, left.Awards.Count, left.Presented.Count]),
                count => Assert.True(count.Second >= count.First, $"{count.First} were stored and {count.Second} are left."));
            left.AssertAddsUpFrom(before);

            player.Play(Campaign.GoHome);
            var after = new Belongings(player.FirstChild());
            // The stored session decides: if it survived, the next visit home must hand out all
            // that the unharmed journey gave; if not, the child stands where she stood before.
            var expected = left.Sessions.Count > before.Sessions.Count ? unharmed : before;
            after.AssertAddsUpFrom(left);
            // Awards expected are set against awards presented, so one that was stored but not yet
            // shown must have been presented by now.
            Assert.Equal((expected.Sessions.Count, expected.Awards.Count), (after.Sessions.Count, after.Presented.Count));
            outcomes.Add($"{left.Sessions.Count - before.Sessions.Count} sessions, "
                + $"{left.Awards.Count - before.Awards.Count} awards, "
                + $"{left.Presented.Count - before.Presented.Count} presented{(midWrite ? ", in a write" : "")}");
        });
        foreach (var (outcome, count) in outcomes.Order().CountBy(outcome => outcome))
            output.WriteLine($"{count} kills left {outcome}");
    }

    /// <summary>Noor, one brushing short of her fourteenth day.</summary>
    static Belongings Prepare(Scratch data)
    {
        // Takes out the session of the evening that the journey plays, so that its brushing is the
        // one that completes the streak.
        var noor = JsonNode.Parse(File.ReadAllText(Path.Combine(Repository.Playthroughs, "children", "noor.json")))!;
        noor["profile"]!["brushings"]!.AsArray()
            .RemoveAll(session => (string?)session!["dateTimeLocal"] == "2027-02-28T19:30:00Z");
        File.WriteAllText(data["noor.json"], noor.ToString());

        using var player = new Player(new() { DataFolder = data.Folder });
        player.Play($"{Evening}\nchild {data["noor.json"]}\ncollect");
        return new(player.FirstChild());
    }

    static (List<(string Kind, string Value)> Events, Belongings After) PlayUnharmed(Scratch start)
    {
        using var data = new Scratch(start.Folder);
        using var player = new Player(new() { DataFolder = data.Folder });
        player.Play(Journey);
        Assert.True(player.Trace.HasLogged("Give a streak challenge award"));
        return ([.. player.Trace.Events], new(player.FirstChild()));
    }

    /// <summary>Kills some milliseconds after an event of the trace, and gives the counts of the last commit in it.</summary>
    static int[] Kill(Scratch data, int moment, double milliseconds)
    {
        // The script is written to the data folder, so its includes need full paths. The long wait
        // at its end keeps the process alive until it is killed, even when the last event is the
        // aim.
        var script = Journey.Replace("include ", $"include {Repository.Playthroughs}/");
        File.WriteAllText(data["journey.play"], script + "\nwait 3600");
        // Created before the process starts, so there is a file to read from at once, and shared
        // for writing so that the game can fill it meanwhile.
        using var trace = new FileStream(data["trace.jsonl"], FileMode.Create, FileAccess.ReadWrite, FileShare.ReadWrite);
        using var game = Process.Start("dotnet",
            [typeof(Player).Assembly.Location, data["journey.play"], "--data", data.Folder, "--out", data.Folder]);
        // Events count from 0, so event 5 has been written once six line ends are read. At the end
        // of the file it waits for more, and it gives up if the process exits.
        for (var lines = 0; lines <= moment && !game.HasExited;)
        {
            var next = trace.ReadByte();
            if (next == '\n')
                lines++;
            else if (next < 0)
                Thread.Sleep(1);
        }

        Thread.Sleep(TimeSpan.FromMilliseconds(milliseconds));
        Assert.False(game.HasExited, "The process ended by itself.");
        game.Kill();
        game.WaitForExit();

        var commit = File.ReadLines(data["trace.jsonl"]).Select(Json.Parse).OfType<Dictionary<string, object?>>()
            .LastOrDefault(line => line["kind"] is "saved");
        // The value holds counts parted by spaces, in the order sessions, awards, presented that
        // the caller pairs them with.
        return commit == null
            ? []
            : [.. $"{commit["value"]}".Split(' ').Select(count => int.Parse(count, CultureInfo.InvariantCulture))];
    }
}
