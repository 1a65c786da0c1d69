using Zubbits.Host.Store;

using static Zubbits.Playthrough.Tests.Mishaps.Families;

namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>Starts on a family file that another file, another family or another program has had a hand in.</summary>
public sealed class FamilyFileTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_journal_is_played_back_only_into_the_file_that_left_it(bool backupCopiedIn)
    {
        using var data = new Scratch();
        var (backup, earlier) = Family(data, "ava");
        var (_, later) = Family(data, "mia");
        HotJournal.Leave(data[FamilyFile.Name]);
        var journal = File.ReadAllBytes(data[Journal.Of(FamilyFile.Name)]);
        File.Delete(data[FamilyFile.SpareName]);
        if (backupCopiedIn)
            File.WriteAllBytes(data[FamilyFile.Name], backup);

        using var player = new Player(new() { DataFolder = data.Folder });
        Assert.Null(player.App.Host.Family.DamagedFile);
        AssertHolds(player, backupCopiedIn ? earlier : later);
        var kept = Directory.GetFiles(data.Folder, Journal.Of(FamilyFile.Name) + ".*");
        Assert.Equal(backupCopiedIn ? [journal] : [], kept.Select(File.ReadAllBytes));
    }

    /// <summary>As when only the family file is copied onto a machine where another family plays.</summary>
    [Fact]
    public void A_spare_of_another_family_mends_nothing_and_is_kept_aside()
    {
        using var ours = new Scratch();
        using var theirs = new Scratch();
        var (_, family) = Family(ours, "mia");
        // Every start on another machine has a seed of its own.
        Family(theirs, "ava", seed: 1);
        var spare = File.ReadAllBytes(theirs[FamilyFile.SpareName]);
        File.Copy(ours[FamilyFile.Name], theirs[FamilyFile.Name], overwrite: true);

        using var player = new Player(new() { DataFolder = theirs.Folder });
        Assert.Null(player.App.Host.Family.DamagedFile);
        AssertHolds(player, family);
        Assert.Equal(spare, File.ReadAllBytes(Assert.Single(Directory.GetFiles(theirs.Folder, "family.spare.other-*.db"))));
    }

    /// <summary>The spare may be this build's, or one of the build before beside a file of it, which neither has an identity.</summary>
    [ImmutableFileTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_removed_child_stays_removed_when_the_spare_cannot_be_deleted(bool buildBefore)
    {
        using var data = new Scratch();
        Family(data, "ava");
        var (_, family) = Family(data, "mia");
        if (buildBefore)
        {
            RawStore.MakeFirstVersion(data.Folder, FamilyFile.Name);
            RawStore.MakeFirstVersion(data.Folder, FamilyFile.SpareName);
        }
        using (new ImmutableFile(data[FamilyFile.SpareName]))
        {
            using (var player = new Player(new() { DataFolder = data.Folder }))
                player.Play("until tappable EditChild1\ntap EditChild1\ntap RemoveChild\ntap ConfirmRemove\nwait 1");
            for (var start = 0; start < 2; start++)
            {
                using var player = new Player(new() { DataFolder = data.Folder });
                Assert.Null(player.App.Host.Family.DamagedFile);
                AssertHolds(player, [family[1]]);
            }
        }
    }

    /// <summary>A byte that says "a newer version" in a file that this one wrote, beside a spare that it can read.</summary>
    [Fact]
    public void A_changed_version_is_mended_from_the_spare()
    {
        using var data = new Scratch();
        var (_, family) = Family(data, "ava");
        RawStore.Run(data.Folder, "PRAGMA user_version = 7");

        using var player = new Player(new() { DataFolder = data.Folder });
        Assert.NotNull(player.App.Host.Family.DamagedFile);
        AssertHolds(player, family);
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData(FamilyFile.SpareName)]
    public void A_folder_in_the_place_of_a_file_gets_no_draft_beside_it(string name)
    {
        using var data = new Scratch();
        Directory.CreateDirectory(data[name]);
        File.WriteAllText(Path.Combine(data[name], "kept"), "");
        for (var start = 0; start < 2; start++)
        {
            using var player = new Player(new() { DataFolder = data.Folder });
            player.Play("child children/mia.json\ncollect");
        }
        Assert.Empty(Directory.GetFiles(data.Folder, "*.tmp"));
    }
}
