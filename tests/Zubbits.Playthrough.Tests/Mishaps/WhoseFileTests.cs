using Zubbits.Host.Store;
using static Zubbits.Playthrough.Tests.Mishaps.Families;

namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>Starts beside a journal, a log or a spare that another family's game left, or that our own left mid-write.</summary>
public sealed class WhoseFileTests
{
    public static TheoryData<string, bool> Strangers => new()
    {
        { "-journal", true }, { "-journal", false }, { "-wal", true }, { "-wal", false },
    };

    [Theory]
    [MemberData(nameof(Strangers))]
    public void Another_familys_journal_or_log_takes_nothing_from_ours_nor_gives_anything(string kind, bool withSpare)
    {
        using var data = new Scratch();
        using var stranger = new Stranger();
        var (_, family) = Family(data, "mia");
        var left = kind == "-journal" ? stranger.Journal(data) : stranger.Log();
        if (!withSpare)
            File.Delete(data[FamilyFile.SpareName]);
        File.WriteAllBytes(data[FamilyFile.Name + kind], left);

        for (var start = 0; start < 2; start++)
        {
            using var player = new Player(new() { DataFolder = data.Folder });
            Assert.Null(player.App.Host.Family.DamagedFile);
            AssertHolds(player, family);
        }
        var kept = Directory.GetFiles(data.Folder, $"{FamilyFile.Name}{kind}.other-*");
        Assert.Equal([left], kept.Select(File.ReadAllBytes));
    }

    /// <summary>A file of a build before the mark, whose write was cut off after its cache spilled and before its end.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Our_own_journal_is_played_back_though_it_holds_no_first_page(bool withSpare)
    {
        using var data = new Scratch();
        var (_, family) = Family(data, "max");
        RawStore.Run(data.Folder, "PRAGMA application_id = 0");
        if (!withSpare)
            File.Delete(data[FamilyFile.SpareName]);
        HotJournal.LeaveWithoutFirstPage(data[FamilyFile.Name]);

        using var player = new Player(new() { DataFolder = data.Folder });
        Assert.Null(player.App.Host.Family.DamagedFile);
        AssertHolds(player, family);
        Assert.Empty(Directory.GetFiles(data.Folder, Journal.Of(FamilyFile.Name) + "*"));
    }

    /// <summary>As when another family's folder of the build before is copied in, but the family file is ours.</summary>
    [Fact]
    public void A_spare_of_the_build_before_of_another_family_mends_nothing_in_a_whole_file()
    {
        using var ours = new Scratch();
        using var theirs = new Scratch();
        var (_, family) = Family(ours, "mia");
        Family(theirs, "ava", seed: 1);
        RawStore.MakeFirstVersion(theirs.Folder, FamilyFile.SpareName);
        var spare = File.ReadAllBytes(theirs[FamilyFile.SpareName]);
        File.Copy(theirs[FamilyFile.SpareName], ours[FamilyFile.SpareName], overwrite: true);

        using var player = new Player(new() { DataFolder = ours.Folder });
        Assert.Null(player.App.Host.Family.DamagedFile);
        AssertHolds(player, family);
        Assert.Equal(spare, File.ReadAllBytes(Assert.Single(Directory.GetFiles(ours.Folder, "family.spare.other-*.db"))));
    }
}
