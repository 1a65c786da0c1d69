using Zubbits.Host.Store;
using static Zubbits.Playthrough.Tests.Mishaps.Families;

namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>Starts that must be refused, saying which file and why, and that change nothing on the way.</summary>
public sealed class RefusalTests
{
    /// <summary>A link to a disk that is not mounted, and a folder made by hand where the file was.</summary>
    [Theory]
    [InlineData("link", "leads to '/media/unmounted/family.db', which is not there")]
    [InlineData("folder", "is a folder, not a file")]
    public void A_family_file_that_is_no_file_is_refused_naming_it_and_the_cause(string kind, string cause)
    {
        using var data = new Scratch();
        Family(data, "mia");
        File.Delete(data[FamilyFile.Name]);
        if (kind == "link")
            File.CreateSymbolicLink(data[FamilyFile.Name], "/media/unmounted/family.db");
        else
            Directory.CreateDirectory(data[FamilyFile.Name]);
        var before = Entries(data);

        for (var start = 0; start < 2; start++)
        {
            using var player = new Player(new() { DataFolder = data.Folder });
            var refusal = Assert.Throws<StoreUnavailableException>(() => player.App).Message;
            Assert.Contains(data[FamilyFile.Name], refusal);
            Assert.Contains(cause, refusal);
        }
        Assert.Equal(before, Entries(data));
    }

    /// <summary>What lies in the folder, but the log, which takes each start's words.</summary>
    static List<string> Entries(Scratch data) =>
        [.. Directory.GetFileSystemEntries(data.Folder).Where(name => name != data["log.txt"]).Order()];

    [Fact]
    public void Journals_set_aside_in_the_same_second_are_kept_apart()
    {
        using var data = new Scratch();
        using var stranger = new Stranger();
        var (_, family) = Family(data, "mia");
        var journal = stranger.Journal(data);

        // Two more changes, so that even a rule of change counters alone takes the journal for another's.
        RawStore.Run(data.Folder, "PRAGMA user_version = 2");
        RawStore.Run(data.Folder, "PRAGMA user_version = 2");

        for (var start = 0; start < 2; start++)
        {
            File.WriteAllBytes(data[Journal.Of(FamilyFile.Name)], journal);
            using var player = new Player(new() { DataFolder = data.Folder });
            AssertHolds(player, family);
        }
        Assert.Equal(2, Directory.GetFiles(data.Folder, Journal.Of(FamilyFile.Name) + ".other-*").Length);
    }

    [Fact]
    public void A_file_of_a_newer_version_is_refused_with_everything_left_as_it_lies()
    {
        using var ours = new Scratch();
        using var theirs = new Scratch();
        Family(ours, "mia");
        Family(theirs, "ava", seed: 1);
        File.Copy(theirs[FamilyFile.SpareName], ours[FamilyFile.SpareName], overwrite: true);
        RawStore.Run(ours.Folder, "PRAGMA user_version = 3");
        var before = Directory.GetFiles(ours.Folder).Order().Select(File.ReadAllBytes).ToList();

        using var player = new Player(new() { DataFolder = ours.Folder });
        Assert.Contains("newer", Assert.Throws<StoreUnavailableException>(() => player.App).Message);
        Assert.Equal(before, Directory.GetFiles(ours.Folder).Order().Select(File.ReadAllBytes));
    }
}
