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
}
