/*
 * Runs the game with its data folder on a small disk that a test can fill, empty or make
 * read-only. The test framework makes a new instance of the class for each test, so each has its
 * own disk, which Dispose gives back. Start only names the folder; the tests of a failing start
 * rely on the first use of the player's App to raise the error.
 */
using Zubbits.Host.Store;

namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>Plays on a disk that is really full or read-only. Each round leaves one more page of it free.</summary>
public sealed class DiskTests : IDisposable
{
    const int Page = 4096;

    readonly SmallDisk disk = new();

    public void Dispose() => disk.Dispose();

    [SmallDiskFact]
    public void What_is_earned_on_a_full_disk_is_stored_once_there_is_room() =>
        Campaign.Run(Enumerable.Range(0, Campaign.Rounds(1)), pages =>
        {
            disk.Empty();
            using var player = Start($"round{pages}");
            player.Play("child children/mia.json\ncollect\nrestart");
            // Done after the child is stored, so that only the brushing meets the shortage. Round
            // 0 leaves nothing free, round 3 leaves 12288 bytes.
            disk.Fill(but: pages * Page);

            player.Play(Campaign.GoHome);
            var before = new Belongings(player.FirstChild());
            player.Play("include parts/brush-manually.play\nhurry 122\ncollect");
            var earned = new Belongings(player.FirstChild());
            earned.AssertAddsUpFrom(before);
            Assert.Equal(1, earned.BrushingGifts);
            // The warning is demanded only with no page free; with some room the write may
            // succeed.
            Assert.True(pages > 0 || SceneObjects.DataSyncError.Active, "The parent was not warned.");

            disk.Empty();
            player.Play("wait 11");
            Assert.False(SceneObjects.DataSyncError.Active);
            // Only a restart shows that the gifts reached the disk, as until then they could be
            // held in memory alone.
            player.Play("restart\nwait 1");
            new Belongings(player.FirstChild()).AssertAddsUpFrom(earned);
            player.Close();
            Directory.Delete(player.DataFolder, recursive: true);
        });

    [SmallDiskFact]
    public void A_rescue_with_no_room_is_put_off_and_loses_nothing()
    {
        using var player = Start("family");
        player.Play("child children/ava.json\nrestart");
        File.WriteAllText(Path.Combine(player.DataFolder, FamilyFile.Name), "This is no database, whatever its name says.");
        disk.Fill(but: 20 * Page);
        Assert.Contains("full", Assert.Throws<StoreUnavailableException>(() => player.App).Message);

        disk.Empty();
        // Reading the child starts the game again, now with room, and all 27 sessions must come
        // back although the family file was overwritten.
        Assert.Equal(27, player.FirstChild().SessionRecords.Count);
    }

    [SmallDiskFact]
    public void A_first_start_on_a_full_disk_says_so_and_spoils_nothing()
    {
        using var player = Start("family");
        disk.Fill();
        Assert.Contains("full", Assert.Throws<StoreUnavailableException>(() => player.App).Message);

        disk.Empty();
        Assert.Null(player.App.Host.Family.DamagedFile);
    }

    [SmallDiskFact]
    public void A_read_only_disk_is_not_taken_for_a_second_copy()
    {
        using var player = Start("family");
        player.Play("child children/mia.json\nrestart");
        disk.MakeReadOnly();
        Assert.Contains("Read-only", Assert.Throws<StoreUnavailableException>(() => player.App).Message);
    }

    Player Start(string folder) => new(new() { DataFolder = Path.Combine(disk.Folder, folder) });
}
