using Zubbits.Host.Store;

namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>Starts on a family file that can be read but not written, as one copied back from a disc or owned by another.</summary>
public sealed class ReadOnlyFileTests
{
    [ReadOnlyFileFact]
    public void The_game_says_which_file_it_cannot_write_and_does_not_start_a_day_that_would_be_lost()
    {
        using var data = new Scratch();
        using (var first = new Player(new() { DataFolder = data.Folder }))
            first.Play("child children/mia.json\ncollect");
        string[] names = [FamilyFile.Name, FamilyFile.SpareName];
        var before = names.Select(name => File.ReadAllBytes(data[name])).ToList();

        using (new ReadOnlyFile(data[FamilyFile.Name]))
        {
            using var player = new Player(new() { DataFolder = data.Folder });
            var refusal = Assert.Throws<StoreUnavailableException>(() => player.App);
            Assert.Contains(data[FamilyFile.Name], refusal.Message);
        }

        Assert.Equal(before, names.Select(name => File.ReadAllBytes(data[name])));
        using var again = new Player(new() { DataFolder = data.Folder });
        Assert.Equal("Mia", again.FirstChild().Name);
    }
}
