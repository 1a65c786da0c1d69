/*
 * Checks the store of the family's children, first how incoming records are merged and then how
 * its file survives damage. A Family works on one folder that holds a database and a spare copy of
 * it. The tests change a child, close the store or alter its files directly through Sql, and open
 * it again. What counts afterwards is the children read back and DamagedFile, which is null unless
 * a file had to be set aside. A folder takes one open Family at a time, so the old one is disposed
 * before the next is made.
 */
using System.Buffers.Binary;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Zubbits.Host.Link;
using Zubbits.Host.Store;

namespace Zubbits.Host.Tests.Store;

public sealed class FamilyTests : EngineTest
{
    /// <summary>
    /// The store under test. Tests replace it when they reopen the folder, so a Child taken from an
    /// earlier one belongs to a closed store and has to be fetched again.
    /// </summary>
    Family family;

    public FamilyTests() => family = new(DataFolder);

    string Database => Path.Combine(DataFolder, FamilyFile.Name);

    public override void Dispose()
    {
        // Some tests have closed the store by themselves already, so Family.Dispose must bear a
        // second call.
        family.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Children_come_back_as_typed_in_order_and_apart()
    {
        // Quotes, characters beyond ASCII and a piece of SQL must be stored as plain text.
        string[] names = ["O'Neil \"Jr\"", "さくら 😀", "'); DROP TABLE Children;--"];
        var children = names.Select(family.Add).ToList();
        children[1].MergeSessions(List(Session("s", "07:00")));
        children[1].MergePet(Parse("""{"uuid":"pet","name":"Pip"}"""));
        // Changes the expected name together with the child's, so the comparison below also covers
        // renaming.
        children[0].Name = names[0] += "!";
        Reopen();

        Assert.Equal(names, family.Children.Select(child => child.Name));
        Assert.Equal([0, 1, 0], family.Children.Select(child => child.SessionRecords.Count));
        Assert.Equal(["", "pet", ""], family.Children.Select(child => (string?)child.ToProfile()["zubbit"]));

        family.Remove(family.Children[1]);
        // The removed child owned the one session and the one pet, so a sum of 0 shows that its
        // rows went with it.
        Assert.Equal(0L, Sql("SELECT (SELECT count(*) FROM Sessions) + (SELECT count(*) FROM Pets)"));
    }

    [Fact]
    public void A_profile_adds_to_what_is_stored_and_takes_nothing_away()
    {
        var child = family.Add("Mia");
        child.AddReward("Zoo", "gift", 1);
        var reward = child.Rewards[0].Text("uuid");
        child.MergeProfile(Profile(child, $$"""
            "level":"two", "traits":{"a":1,"odd":[2.0]}, "brushings":[{{Session("s1", "07:00", "Tivora")}}],
            "awards":[{"uuid":"a1","award":"hat","notified":true}], "brushHandle":{"uuid":"brush"},
            "parentalAwards":[{"uuid":"{{reward}}","state":"complete","notified":true}]
            """));
        // Everything here is older or poorer than what is stored: another name, a brush without
        // identity, an award not yet notified, a reward active again and one that no longer
        // exists. Just the trait "a" and the session s2 are news.
        child.MergeProfile(Profile(child, $$"""
            "name":"Stale", "traits":{"a":2}, "brushings":[{{Session("s2", "19:00")}}], "brushHandle":{"uuid":null},
            "awards":[{"uuid":"a1","award":"hat","notified":false}],
            "parentalAwards":[{"uuid":"{{reward}}","state":"active"}, {"uuid":"removed by a parent","state":"active"}]
            """));
        Reopen();

        child = family.Children[0];
        var profile = child.ToProfile();
        Assert.Equal(("Mia", "two", "brush"), (child.Name, profile.Text("level"), child.Handle!.Text("uuid")));
        // "odd" is missing from the second profile and stays, down to the spelling of 2.0.
        Assert.Equal("""{"a":2,"odd":[2.0]}""", profile["traits"]!.ToJsonString());
        Assert.True(Assert.Single(child.Awards).Optional<bool>("notified"));
        Assert.Equal(new(reward, "Zoo", "gift", 1, IsComplete: true), Assert.Single(Reward.Of(child)));
        // Two sessions of 120 seconds make 240, and both fall on the same date, so they make one
        // day.
        Assert.Equal((240, 1), (profile.Number("totalBrushingDuration"), profile.Number("totalContinousDays")));
        // Just s1 names the Tivora brush, so this summary counts 120 seconds and not 240.
        Assert.Equal(120, (int)profile["brushingSummary"]!["tvk"]!["numSecondsBrushing"]!);

        var milestones = new MilestoneCounter();
        Assert.Equal((1, 0),
            (milestones.requestAllMilestonesEvaluation($"{profile}"), milestones.requestTivMilestonesEvaluation($"{profile}")));
    }

    [Theory]
    [InlineData(""" "traits":[] """)]
    [InlineData(""" "brushings":[{"uuid":"s"}] """)]
    [InlineData(""" "awards":[{"uuid":"a","award":"hat","notified":false}, 7] """)]
    [InlineData(""" "parentalAwards":{} """)]
    [InlineData(""" "brushHandle":{"uuid":5} """)]
    public void A_profile_with_an_unreadable_part_is_refused_whole(string part)
    {
        var child = family.Add("Mia");
        var before = child.ToProfile().ToString();

        // The valid new level stands before the bad part. It must not be stored either, so a
        // profile has to be checked to its end before any of it is taken.
        Assert.Throws<FormatException>(() => child.MergeProfile(Profile(child, "\"level\":\"new\"," + part)));
        Assert.Equal(before, child.ToProfile().ToString());
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"uuid":null,"name":null}""")]
    [InlineData("""{"uuid":"another pet"}""")]
    public void No_other_record_replaces_a_pet(string json)
    {
        var child = family.Add("Mia");
        child.MergePet(Parse("""{"uuid":"pet","name":"Pip"}"""));

        // A missing, a null and a different uuid are each refused, since the stored pet can be
        // updated only under its own.
        Assert.Throws<FormatException>(() => child.MergePet(Parse(json)));
        Assert.Equal("Pip", child.Pet!.Text("name"));
    }

    [Fact]
    public void A_game_that_read_its_records_in_part_neither_loses_nor_doubles_anything()
    {
        var child = family.Add("Mia");
        child.MergeProfile(Profile(child, """ "level":"high", "awards":[{"uuid":"a1","award":"hat","notified":true}] """));
        child.MergePet(Parse("""{"uuid":"pet","name":"Pip","profileAwardInventories":[{"award":"hat","count":1}]}"""));
        var before = $"{child.ToProfile()}{child.Pet}";

        // The function ranks the levels, here high as 1 and all else as 0, so "low" is a step
        // back. The second award is the same hat under a new uuid, which must not become another
        // one.
        child.MergeProfile(Profile(child, """ "level":"low", "awards":[{"uuid":"a2","award":"hat","notified":false}] """),
            level => level == "high" ? 1 : 0);
        // The uuid is right, but a null name and an empty inventory must not wipe out what is
        // stored.
        child.MergePet(Parse("""{"uuid":"pet","name":null,"profileAwardInventories":[]}"""));
        Assert.Equal(before, $"{child.ToProfile()}{child.Pet}");
    }

    // Each letter is the entry of an apple; a capital one has been presented.
    [Theory]
    [InlineData("Abc", "Abc")]
    [InlineData("AB", "AB")]
    [InlineData("cBA", "ABc")]
    [InlineData("Ac", "Ab")]
    public void Awards_that_are_repeated_word_for_word_count_as_seen_wherever_they_stand(string incoming, string stored)
    {
        var child = family.Add("Mia");
        child.MergeAwards(List(Apples("Ab")));
        // The store holds a presented and b not. "Abc" repeats both, so c is new and is added.
        // "Ac" leaves b out, so c adds no further apple and the stored pair stays. "cBA" marks b
        // as presented and puts c last, which keeps the stored order.
        child.MergeAwards(List(Apples(incoming)));

        Assert.Equal($"[{Apples(stored)}]", Json.Compose(child.WriteAwards));

        static string Apples(string entries) => string.Join(',', entries.Select(entry => new JsonObject
        {
            ["uuid"] = $"{char.ToLowerInvariant(entry)}",
            ["award"] = "apple",
            ["notified"] = char.IsUpper(entry),
        }.ToJsonString()));
    }

    [Fact]
    public void A_failed_write_stores_nothing_is_counted_and_is_made_good_later()
    {
        var child = family.Add("Mia");
        // FAIL stops the insert but, unlike ROLLBACK, leaves the transaction open, so undoing a
        // session already written is up to the store.
        Sql("CREATE TRIGGER full BEFORE INSERT ON Awards BEGIN SELECT RAISE(FAIL, 'disk full'); END");
        child.MergeSessions(List(Session("s", "07:00")));
        child.MergeAwards(List("""{"uuid":"a","award":"hat","notified":false}"""));
        family.Save();
        family.Save();
        // Both saves failed and were counted, and the session, which had no trouble of its own, is
        // not stored without the award.
        Assert.Equal((2, 0L), (family.FailedWrites, Sql("SELECT count(*) FROM Sessions")));

        Sql("DROP TRIGGER full");
        family.Save();
        // The unsaved records were kept in memory, so one good save writes both and sets the count
        // back to 0.
        Assert.Equal((0, 2L),
            (family.FailedWrites, Sql("SELECT (SELECT count(*) FROM Sessions) + (SELECT count(*) FROM Awards)")));
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("UPDATE Sessions SET json = '{\"uu'", 1)]
    [InlineData("DROP TABLE Sessions", 1)]
    public void A_damaged_file_is_set_aside_untouched_and_what_is_readable_is_kept(string? damage, int childrenLeft)
    {
        family.Add("Mia").MergeSessions(List(Session("s", "07:00")));
        family.Dispose();
        // Without the spare, whatever is kept must come from the damaged file itself. That is
        // nothing when the file is no database, and the child when only its sessions are lost.
        File.Delete(Path.Combine(DataFolder, FamilyFile.SpareName));
        if (damage == null)
            File.WriteAllText(Database, "This is no database, whatever its name says.");
        else
            Sql(damage);
        // Taken after the damage, so that the file set aside can be compared byte by byte.
        var damaged = File.ReadAllBytes(Database);

        family = new(DataFolder);
        Assert.Equal(damaged, File.ReadAllBytes(family.DamagedFile!));

        // A second opening must find nothing left to mend.
        Reopen();
        Assert.Equal((null, childrenLeft), (family.DamagedFile, family.Children.Count));
    }

    [Fact]
    public void The_spare_fills_in_what_is_unreadable_but_brings_back_neither_old_records_nor_removed_children()
    {
        family.Add("Mia").MergeSessions(List(Session("s", "07:00")));
        // Leaves a spare that holds the child and its session before the file moves on.
        Reopen();
        family.Children[0].Name = "Maya";
        family.Save();
        Sql("UPDATE Sessions SET json = 'noise'");
        Reopen();
        // The name comes from the file, which is newer, and only the unreadable session comes from
        // the spare.
        Assert.Equal(("Maya", 1), (family.Children[0].Name, family.Children[0].SessionRecords.Count));

        family.Remove(family.Children[0]);
        // With the table gone the file can no longer tell that the child was removed, so the spare
        // must not hold it any more.
        Sql("DROP TABLE Children");
        Reopen();
        Assert.Empty(family.Children);
    }

    /// <summary>
    /// Each change leaves the stored rows readable. The CHECK allows the key 's', which the stored
    /// session has, and would refuse the 's2' added later. The trigger refuses every new session.
    /// </summary>
    [Theory]
    [InlineData("ALTER TABLE Sessions ADD COLUMN note TEXT")]
    [InlineData("""
        CREATE TABLE Checked (child TEXT NOT NULL, key TEXT NOT NULL, json TEXT NOT NULL CHECK (key = 's'), sum INTEGER, PRIMARY KEY (child, key));
        INSERT INTO Checked SELECT * FROM Sessions; DROP TABLE Sessions; ALTER TABLE Checked RENAME TO Sessions
        """)]
    [InlineData("CREATE TRIGGER closed BEFORE INSERT ON Sessions BEGIN SELECT RAISE(ABORT, 'closed'); END")]
    public void A_file_that_reads_but_would_take_no_more_rows_is_rebuilt_with_all_it_held(string change)
    {
        family.Add("Mia").MergeSessions(List(Session("s", "07:00")));
        family.Dispose();
        Sql(change);
        var changed = File.ReadAllBytes(Database);

        family = new(DataFolder);
        family.Children[0].MergeSessions(List(Session("s2", "19:00")));
        family.Save();
        // The new session is accepted, so the tables were rebuilt on opening and not just read.
        Assert.Equal(0, family.FailedWrites);
        Assert.Equal(changed, File.ReadAllBytes(family.DamagedFile!));

        Reopen();
        Assert.Equal((null, 2), (family.DamagedFile, family.Children[0].SessionRecords.Count));
    }

    [Fact]
    public void A_file_that_is_gone_or_lost_rows_is_made_whole_from_the_spare_which_it_never_replaces()
    {
        family.Add("Mia").MergeSessions(List(Session("s", "07:00")));
        family.Dispose();
        File.Delete(Database);

        family = new(DataFolder);
        // A missing file leaves nothing to set aside, so DamagedFile stays null although the spare
        // was used.
        Assert.Equal((null, 1), (family.DamagedFile, family.Children.Single().SessionRecords.Count));
        // Deletes the row behind the open store's back. Closing must then not copy the poorer file
        // over the spare, which still has its session below.
        Sql("DELETE FROM Sessions");
        family.Dispose();
        Assert.Equal(1L, Sql("SELECT count(*) FROM Sessions", FamilyFile.SpareName));

        family = new(DataFolder);
        // This time a file exists but has fewer rows than the spare, which counts as damage.
        Assert.NotNull(family.DamagedFile);
        Assert.Single(family.Children.Single().SessionRecords);
    }

    [Fact]
    public void A_row_of_the_spare_that_cannot_be_read_is_no_loss_to_mend()
    {
        family.Add("Mia").MergeSessions(List(Session("s", "07:00")));
        family.Dispose();
        Sql("UPDATE Sessions SET json = 'noise'", FamilyFile.SpareName);
        Sql("DELETE FROM Sessions");

        family = new(DataFolder);
        // The spare's row cannot be read, so it neither proves a loss nor gives anything back, and
        // the file is accepted as it is.
        Assert.Equal((null, 0), (family.DamagedFile, family.Children.Single().SessionRecords.Count));
    }

    [Fact]
    public void A_removed_reward_does_not_come_back_from_the_spare()
    {
        var child = family.Add("Mia");
        child.AddReward("Zoo", "gift", 1);
        // Brings the reward into the spare first. Its removal then goes through the store, unlike
        // a row deleted by Sql, and must not be taken for a loss.
        Reopen();
        family.Children[0].RemoveReward(family.Children[0].Rewards[0].Text("uuid"));
        family.Save();

        Reopen();
        Assert.Equal((null, 0), (family.DamagedFile, family.Children[0].Rewards.Count));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("UPDATE Sessions SET json = 'noise'")]
    public void A_file_of_the_first_version_opens_with_all_it_held_and_then_finds_changed_rows(string? damage)
    {
        family.Add("Mia").MergeSessions(List(Session("s", "07:00")));
        family.Dispose();
        // Both files are set back, so the spare has to mend the damaged row in its first-version
        // form.
        foreach (var file in (string[])[FamilyFile.Name, FamilyFile.SpareName])
            RawStore.MakeFirstVersion(DataFolder, file);
        if (damage != null)
            Sql(damage);

        family = new(DataFolder);
        Assert.Equal((damage != null, 1), (family.DamagedFile != null, family.Children.Single().SessionRecords.Count));
        // The file takes its identity with its first checked copy, since a spare without one mends only a file without one.
        Assert.Equal((2L, 0L, 0L), (Sql("PRAGMA user_version"), Sql("SELECT count(*) FROM Sessions WHERE sum IS NULL"),
            Sql("SELECT count(*) FROM Settings WHERE key = 'Identity'")));
        if (damage != null)
            return;

        // A changed row keeps the spare as it was, which carries no identity yet and is trusted as before.
        Sql("UPDATE Sessions SET json = replace(json, '120', '180')");
        Reopen();
        Assert.NotNull(family.DamagedFile);
        Assert.Equal(120, family.Children.Single().Totals.Seconds);

        // One more opening gives the file its identity and the spare the same one.
        Reopen();
        const string identity = "SELECT json FROM Settings WHERE key = 'Identity'";
        Assert.Equal(Sql(identity, FamilyFile.SpareName), Assert.IsType<string>(Sql(identity)));
    }

    /// <summary>
    /// A journal without its first page could be anybody's, so each write must keep that page first. Another reader holds
    /// the write back from its end for a second, while its journal lies beside the file.
    /// </summary>
    [Fact]
    public async Task Each_write_keeps_the_first_page_first_in_its_journal()
    {
        var child = family.Add("Mia");
        using var reader = new SqliteConnection($"Data Source={Database};Pooling=false");
        reader.Open();
        using (var hold = reader.CreateCommand())
        {
            // The open read transaction keeps a shared lock. The writer can still make its journal
            // but cannot finish the commit.
            hold.CommandText = "BEGIN DEFERRED; SELECT count(*) FROM Sessions";
            hold.ExecuteScalar();
        }
        // Watches from another thread and starts before Save, because Save does not return while
        // it waits for the reader.
        var journal = Task.Run(() =>
        {
            for (var tries = 0; tries < 10000; tries++, Thread.Sleep(1))
            {
                var bytes = File.Exists(Database + "-journal") ? File.ReadAllBytes(Database + "-journal") : [];
                // A journal header has 28 bytes of fields, with the sector size at byte 20. The
                // first page record starts one sector in, so the bytes must reach 4 beyond that to
                // include its page number.
                if (bytes.Length >= 28 && bytes.Length >= BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20)) + 4)
                    return bytes;
            }
            return [];
        });

        child.MergeSessions(List(Session("s", "07:00")));
        family.Save();
        // The reader never let go, so this save has to end as a failed one.
        Assert.Equal(1, family.FailedWrites);
        var kept = await journal;
        Assert.NotEmpty(kept);
        var sector = BinaryPrimitives.ReadInt32BigEndian(kept.AsSpan(20));
        // The first record begins with the number of the page it keeps, and pages count from 1.
        Assert.Equal(1u, BinaryPrimitives.ReadUInt32BigEndian(kept.AsSpan(sector)));
    }

    [Fact]
    public void A_second_copy_and_an_older_version_both_stay_out()
    {
        Assert.Contains("already open", Assert.Throws<StoreUnavailableException>(() => new Family(DataFolder)).Message);

        family.Dispose();
        Sql("PRAGMA user_version = 3");
        // The spare gets the higher version too, so it cannot stand in for the refused file.
        Sql("PRAGMA user_version = 3", FamilyFile.SpareName);
        Assert.Contains("newer", Assert.Throws<StoreUnavailableException>(() => new Family(DataFolder)).Message);
        // The refusal must leave the file as it was, version included.
        Assert.Equal(3L, Sql("PRAGMA user_version"));
    }

    /// <summary>
    /// Closes before opening, as a folder in use is refused. Afterwards the children come from the
    /// disk and no longer from memory.
    /// </summary>
    void Reopen()
    {
        family.Dispose();
        family = new(DataFolder);
    }

    /// <summary>
    /// Works on the file without the store, which learns nothing of the change until it is opened
    /// again. Counts come back as a boxed long, hence 0L and 1L in the comparisons.
    /// </summary>
    object? Sql(string sql, string file = FamilyFile.Name) => RawStore.Run(DataFolder, sql, file);

    static JsonObject Parse(string json) => RecordReader.Parse(json).Record();

    /// <summary>
    /// The brackets go around the whole text, so several records joined by commas also make one
    /// list.
    /// </summary>
    static JsonElement List(string record) => JsonElement.Parse($"[{record}]");

    /// <summary>
    /// Puts the child's own uuid first, so the tests need to give just the members they are about.
    /// </summary>
    static JsonElement Profile(Child child, string members) => JsonElement.Parse($$"""{"uuid":"{{child.Uuid}}",{{members}}}""");

    /// <summary>
    /// All sessions share one date and last 120 seconds. Only the time of day, the uuid and the
    /// brush differ.
    /// </summary>
    static string Session(string uuid, string time, string brush = "Manual") => $$"""
        {"uuid":"{{uuid}}","dateTimeLocal":"2027-03-01T{{time}}:00Z","brushType":"{{brush}}","durationRoutine":120,
         "durationBrushing":120,"intensityNumber":0,"lesson":5,"sessionState":"recorded"}
        """;
}
