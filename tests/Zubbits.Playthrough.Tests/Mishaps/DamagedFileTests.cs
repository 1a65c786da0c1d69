using Xunit.Abstractions;
using Zubbits.Host.Store;

namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>Spoils a file in the data folder between two runs. A round is one spoilt file.</summary>
public sealed class DamagedFileTests(ITestOutputHelper output)
{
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
}
