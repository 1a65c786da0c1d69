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

        var (rounds, setAside) = (Campaign.Rounds(4), 0);
        Campaign.Run(Enumerable.Range(Campaign.Seed, rounds), seed =>
        {
            using var data = new Scratch(sound.Folder);
            using var player = new Player(new() { DataFolder = data.Folder, Seed = seed });
            var spoilt = name == FamilyFile.Name || seed % 4 == 0
                ? player.Chance.Spoil(File.ReadAllBytes(data[name]))
                : System.Text.Encoding.UTF8.GetBytes(player.Chance.Spoil(File.ReadAllText(data[name])));
            File.WriteAllBytes(data[name], spoilt);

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
        output.WriteLine($"{name} spoilt {rounds} times, set aside {setAside} times");
    }

    /// <summary>
    /// A round is the family file cut inside one of its pages, each in turn, or a few bytes of one of its rows changed, beside a
    /// spare that holds all of it. The changes are those that SQLite's own checks may pass.
    /// </summary>
    [Fact]
    public void A_family_file_cut_short_or_changed_in_a_row_comes_back_whole_from_its_spare()
    {
        using var sound = new Scratch();
        Belongings before;
        using (var first = new Player(new() { DataFolder = sound.Folder }))
        {
            first.Play("child children/ava.json\ncollect");
            before = new(first.FirstChild());
        }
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
            if (player.App.Host.Family.DamagedFile != null)
                player.Play("until text family.damaged-\ntap CloseNotice");
            player.Play(Campaign.GoHome);
            var after = new Belongings(player.FirstChild());
            after.AssertAddsUpFrom(before);
            Assert.Equal(before.Sessions.Order(), after.Sessions.Order());
            Assert.Equal(before.Awards.Order(), after.Awards.Order());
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

    /// <summary>The place, key and text of every row, which lie side by side in the file.</summary>
    static List<byte[]> Rows(string folder)
    {
        List<byte[]> rows = [];
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, FamilyFile.Name)};Pooling=false;Mode=ReadOnly");
        connection.Open();
        foreach (var table in Enum.GetValues<Table>())
        {
            using var command = connection.CreateCommand();
            command.CommandText = $"SELECT child || key || json FROM {table}";
            using var reader = command.ExecuteReader();
            while (reader.Read())
                rows.Add(Encoding.UTF8.GetBytes(reader.GetString(0)));
        }
        return rows;
    }

    /// <summary>Changes one to eight bytes among the first hundred of the row, which SQLite keeps on the row's own page.</summary>
    static byte[] ChangeRow(Random chance, byte[] file, byte[] row)
    {
        var length = Math.Min(row.Length, 100);
        var at = file.AsSpan().IndexOf(row.AsSpan(0, length));
        Assert.True(at >= 0, "The row is not where SQLite keeps it.");
        for (var change = chance.Next(1, 9); change > 0; change--)
            file[at + chance.Next(length)] ^= (byte)chance.Next(1, 256);
        return file;
    }
}
