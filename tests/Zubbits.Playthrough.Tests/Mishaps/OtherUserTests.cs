/*
 * Checks that the game refuses to start, with a failing exit code and a message naming the path,
 * when file permissions keep it from its data. Family writes a save as the privileged test
 * process, each test then hands over all but one right, and OtherUser.Play runs the game as the
 * unprivileged user.
 */
using Zubbits.Host.Store;

namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>Starts as a parent without rights to a file or a folder, as a copy made with an administrator's leaves them.</summary>
public sealed class OtherUserTests
{
    const string Play = "wait 1\nuntil tappable Child1\ntap Child1\ncollect";

    [OtherUserFact]
    public void A_spare_that_cannot_be_read_is_refused_and_kept_as_it_is()
    {
        using var data = Family();
        File.Delete(data[FamilyFile.Name]);
        // Mode 600 shuts the user out only because the spare is missing from the names given to
        // Own and so keeps its owner.
        Assert.True(Mounting.Run("chmod", "600", data[FamilyFile.SpareName]));
        OtherUser.Own(data, "family.lock", "preferences.json", "log.txt");
        // With the folder theirs, the user could create a new family file, so the refusal must
        // come from the spare.
        Assert.True(Mounting.Run("chown", $"{OtherUser.Id}:{OtherUser.Id}", data.Folder));
        var spare = File.ReadAllBytes(data[FamilyFile.SpareName]);

        var (code, said) = OtherUser.Play(data, Play);
        Assert.True(code != 0 && said.Contains(data[FamilyFile.SpareName]), said);
        Assert.Equal(spare, File.ReadAllBytes(data[FamilyFile.SpareName]));
        Assert.False(File.Exists(data[FamilyFile.Name]));
    }

    [OtherUserFact]
    public void A_folder_that_takes_no_new_file_is_refused_although_its_files_can_be_written()
    {
        using var data = Family();
        string[] names = [FamilyFile.Name, FamilyFile.SpareName, "family.lock", "preferences.json", "log.txt"];
        // The folder itself keeps its owner and mode 755, so existing files can be written but
        // none added.
        OtherUser.Own(data, names);
        var before = File.ReadAllBytes(data[FamilyFile.Name]);

        var (code, said) = OtherUser.Play(data, Play);
        Assert.True(code != 0 && said.Contains(data.Folder), said);
        Assert.Equal(before, File.ReadAllBytes(data[FamilyFile.Name]));
    }

    [OtherUserFact]
    public void A_family_file_that_cannot_be_read_is_refused_naming_it_and_the_cause()
    {
        using var data = Family();
        Assert.True(Mounting.Run("chmod", "600", data[FamilyFile.Name]));
        OtherUser.Own(data, FamilyFile.SpareName, "family.lock", "preferences.json", "log.txt");
        Assert.True(Mounting.Run("chown", $"{OtherUser.Id}:{OtherUser.Id}", data.Folder));

        var (code, said) = OtherUser.Play(data, Play);
        Assert.True(code != 0 && said.Contains(data[FamilyFile.Name]) && said.Contains("denied"), said);
    }

    static Scratch Family()
    {
        var data = new Scratch();
        // Disposed on return, so the game has ended before a test changes the files.
        using var player = new Player(new() { DataFolder = data.Folder });
        player.Play("child children/mia.json\ncollect");
        return data;
    }
}
