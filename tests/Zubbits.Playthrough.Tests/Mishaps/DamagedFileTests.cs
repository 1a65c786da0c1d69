using System.Text;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;
using Zubbits.Host.Store;

namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>Spoils a file in the data folder between two runs. A round is one spoilt file.</summary>
public sealed class DamagedFileTests(ITestOutputHelper output)
{
    const int Page = 4096;

    [Theory]
    [InlineData(FamilyFile.Name)]
    [InlineData("preferences.json")]
    public void The_child_comes_home_to_all_they_had(string name)
    {
        using var sound = new Scratch();
        Belongings before;
        using (var first = new Player(new() { DataFolder = sound.Folder }))
        {
            first.Play("child children/ava.json\ncollect");
            before = new(first.FirstChild());
        }

        // Every other round, another family's journal or log, from a file with as many changes, comes to lie beside ours too.
        using var stranger = new Stranger();
        var (rounds, setAside, strangers) = (Campaign.Rounds(4), 0, 0);
        Campaign.Run(Enumerable.Range(Campaign.Seed, rounds), seed =>
        {
            using var data = new Scratch(sound.Folder);
            using var player = new Player(new() { DataFolder = data.Folder, Seed = seed });
            var beside = name == FamilyFile.Name && seed % 2 == 1
                ? player.Chance.Pick<(string, Func<byte[]>)>(("-journal", () => stranger.Journal(data)), ("-wal", stranger.Log))
                : default;
            var left = beside.Item2?.Invoke();
            var spoilt = name == FamilyFile.Name || seed % 4 == 0
                ? player.Chance.Spoil(File.ReadAllBytes(data[name]))
                : System.Text.Encoding.UTF8.GetBytes(player.Chance.Spoil(File.ReadAllText(data[name])));
            File.WriteAllBytes(data[name], spoilt);
            if (left != null)
            {
                strangers++;
                File.WriteAllBytes(data[name + beside.Item1], left);
            }

            if (player.App.Host.Family.DamagedFile is { } kept)
            {
                setAside++;
                Assert.Equal(spoilt, File.ReadAllBytes(kept));
                player.Play("until text family.damaged-\ntap CloseNotice");
            }

            player.Play(Campaign.GoHome);
            new Belongings(player.FirstChild()).AssertAddsUpFrom(before);
            Assert.Equal(0, player.App.Host.Family.FailedWrites);
        });
        output.WriteLine($"{name} spoilt {rounds} times, set aside {setAside} times, beside another family's file {strangers} times");
    }

    /// <summary>
    /// A round is the family file cut inside one of its pages, each in turn, or a few bytes of one of its rows changed, beside a
    /// spare that holds all of it. The changes are those that SQLite's own checks may pass. Max owns so much that his pet's
    /// record runs on into a page of its own.
    /// </summary>
    [Fact]
    public void A_family_file_cut_short_or_changed_in_a_row_comes_back_whole_from_its_spare()
    {
        using var sound = new Scratch();
        Belongings before;
        using (var first = new Player(new() { DataFolder = sound.Folder }))
        {
            first.Play("child children/max.json\ncollect");
            before = new(first.FirstChild());
        }
        string stored;
        using (var again = new Scratch(sound.Folder))
        using (var player = new Player(new() { DataFolder = again.Folder }))
            stored = Records(player.FirstChild());
        var pages = new FileInfo(sound[FamilyFile.Name]).Length / Page;
        var rows = Rows(sound.Folder);

        var rounds = Enumerable.Range(0, (int)pages).Select(page => (Cut: true, Seed: page))
            .Concat(Enumerable.Range(Campaign.Seed, Campaign.Rounds(8)).Select(seed => (Cut: false, Seed: seed)));
        Campaign.Run(rounds, round =>
        {
            using var data = new Scratch(sound.Folder);
            var (file, chance) = (File.ReadAllBytes(data[FamilyFile.Name]), new Random(round.Seed));
            var spoilt = round.Cut ? file[..(round.Seed * Page + chance.Next(1, Page))] : ChangeRow(chance, file, chance.Pick(rows));
            File.WriteAllBytes(data[FamilyFile.Name], spoilt);

            using var player = new Player(new() { DataFolder = data.Folder });
            Assert.Equal(stored, Records(player.FirstChild()));
            if (player.App.Host.Family.DamagedFile != null)
                player.Play("until text family.damaged-\ntap CloseNotice");
            player.Play(Campaign.GoHome);
            new Belongings(player.FirstChild()).AssertAddsUpFrom(before);
        });
        output.WriteLine($"{pages} pages cut, {Campaign.Rounds(8)} rows changed");
    }

    /// <summary>As a tidy parent or a backup that brings back half a folder leaves it.</summary>
    [Fact]
    public void A_family_file_that_is_gone_comes_back_from_the_spare_which_keeps_all_it_had()
    {
        using var data = new Scratch();
        Belongings before;
        using (var first = new Player(new() { DataFolder = data.Folder }))
        {
            first.Play("child children/ava.json\ncollect");
            before = new(first.FirstChild());
        }

        File.Delete(data[FamilyFile.Name]);
        for (var start = 0; start < 2; start++)
        {
            using var player = new Player(new() { DataFolder = data.Folder });
            player.Play(Campaign.GoHome);
            new Belongings(player.FirstChild()).AssertAddsUpFrom(before);
        }
        Assert.All([FamilyFile.Name, FamilyFile.SpareName],
            name => Assert.Equal(27L, RawStore.Run(data.Folder, "SELECT count(*) FROM Sessions", name)));
    }

    /// <summary>All that is stored for the child, with the totals, in which a record held twice shows as well.</summary>
    static string Records(Child child) => $"{child.ToProfile().ToJsonString()}\n{child.Pet?.ToJsonString()}";

    /// <summary>
    /// Where the first bytes of each row's place, key and text lie, side by side on the row's own page. Earlier copies of a
    /// changed row may linger in free space, so the one that SQLite reads is found by changing each in turn.
    /// </summary>
    static List<(int At, int Length)> Rows(string folder)
    {
        var path = Path.Combine(folder, FamilyFile.Name);
        var (file, probe) = (File.ReadAllBytes(path), Path.Combine(folder, "probe.db"));
        List<(int, int)> rows = [];
        foreach (var table in Enum.GetValues<Table>())
        {
            foreach (var text in Query<string>(path, $"SELECT child || key || json FROM {table}"))
            {
                var row = Encoding.UTF8.GetBytes(text).AsSpan(0, Math.Min(text.Length, 100)).ToArray();
                for (var at = 0; file.AsSpan(at).IndexOf(row) is var next and >= 0; at += next + 1)
                {
                    var changed = file.ToArray();
                    changed[at + next + row.Length - 1] ^= 1;
                    File.WriteAllBytes(probe, changed);
                    if (!Holds(probe, table, text))
                    {
                        rows.Add((at + next, row.Length));
                        break;
                    }
                }
            }
        }
        File.Delete(probe);
        Assert.True(rows.Count > 100, $"Only {rows.Count} rows were found in the file.");
        return rows;
    }

    static bool Holds(string path, Table table, string text)
    {
        try
        {
            return Query<string>(path, $"SELECT child || key || json FROM {table}").Contains(text);
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    static List<T> Query<T>(string path, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=false;Mode=ReadOnly");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        List<T> values = [];
        while (reader.Read())
            values.Add(reader.GetFieldValue<T>(0));
        return values;
    }

    /// <summary>Changes one to eight bytes of the row.</summary>
    static byte[] ChangeRow(Random chance, byte[] file, (int At, int Length) row)
    {
        for (var change = chance.Next(1, 9); change > 0; change--)
            file[row.At + chance.Next(row.Length)] ^= (byte)chance.Next(1, 256);
        return file;
    }
}
