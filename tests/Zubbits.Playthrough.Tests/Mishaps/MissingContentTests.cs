/*
 * Plays one data folder three times: with the whole content to record what the child owns, with a
 * copy of the content that lacks the given paths, and with the whole content again to check the
 * belongings against that record. PlaysOnWithout does this and returns whether the middle run went
 * without a fatal error. The theory pins that answer for chosen paths, while the campaign accepts
 * either answer and only logs it.
 */
using Xunit.Abstractions;

namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>Plays a morning with a part of the content gone.</summary>
public sealed class MissingContentTests(ITestOutputHelper output)
{
    static readonly string content = ContentFolder.Locate();

    [Theory]
    [InlineData(true, "Sounds", "Icons", "Illustrations", "Thumbnails", "Badges", "Gifts/Paper", "Items", "Localization")]
    [InlineData(true, "BE_Events_Json/Lesson1.json", "LocalizationJson/localizedStrings.json")]
    [InlineData(false, "Places")]
    [InlineData(false, "Models/Pet.glb")]
    [InlineData(false, "DefaultFonts/RoundedMedium.ttf")]
    [InlineData(false, "LocalizationJson/Awards.json")]
    public void The_game_plays_on_or_says_what_is_missing(bool playsOn, params string[] gone) =>
        Assert.Equal(playsOn, PlaysOnWithout(gone));

    /// <summary>A round is one file: first one of each folder, then a second of each, and so on.</summary>
    [Fact]
    public void No_single_file_leaves_the_child_stuck_or_poorer()
    {
        var chance = new Random(Campaign.Seed);
        // Sorted before the shuffle, since the file system promises no order and one seed should
        // pick the same files again.
        var files = Directory.GetFiles(content, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToArray();
        chance.Shuffle(files);
        // Grouped by top folder and extension. With a and b in one group and c in another, the
        // indexes are a0, b1, c0, and the stable sort gives a, c, b.
        var chosen = files.Select(file => Path.GetRelativePath(content, file))
            .GroupBy(file => (file.Split(Path.DirectorySeparatorChar)[0], Path.GetExtension(file)))
            .SelectMany(kind => kind.Index()).OrderBy(each => each.Index).Select(each => each.Item);
        Campaign.Run(chosen.Take(Campaign.Rounds(1)),
            file => output.WriteLine($"Without {file} it {(PlaysOnWithout([file]) ? "plays on" : "says so and closes")}"));
    }

    static bool PlaysOnWithout(string[] gone)
    {
        Assert.All(gone, path => Assert.True(Path.Exists(Path.Combine(content, path))));
        using Scratch data = new(), damaged = new();
        Belongings before;
        using (var first = new Player(new() { DataFolder = data.Folder }))
        {
            first.Play("grant bluetooth\nchild children/ava.json\ninclude parts/arrive-home.play\ntap WelcomeSkip\nwait 1");
            before = new(first.FirstChild());
        }

        Mirror(content, damaged.Folder, [.. gone.Select(path => Path.GetFullPath(path, content))]);
        using (var player = new Player(new() { DataFolder = data.Folder, ContentFolder = damaged.Folder }))
        {
            player.Trace.IsExpected = failure => failure is MissingContentException || Application.FatalError != null;
            // An exception may end the script only if FatalError is set; otherwise it is thrown on
            // and fails the test.
            var stop = Record.Exception(() => player.Play(
                Campaign.GoHome + "\ninclude parts/brush-connected.play\nhurry 122\ncollect\nexpect stored 120"));
            if (stop != null && Application.FatalError == null)
                throw stop;
        }

        var reason = Application.FatalError;
        // The message need only hold a path without its extension, so Models/Pet.glb is looked for
        // as Models/Pet.
        Assert.True(reason == null || gone.Any(path => reason.Contains(Path.ChangeExtension(path, null))), reason);
        using var mended = new Player(new() { DataFolder = data.Folder });
        mended.Play("wait 0.1");
        new Belongings(mended.FirstChild()).AssertAddsUpFrom(before);
        return reason == null;
    }

    static void Mirror(string from, string to, string[] gone)
    {
        Directory.CreateDirectory(to);
        // Except compares whole strings, hence the full paths from the caller. A folder left out
        // is not entered, so its subtree goes too.
        foreach (var entry in Directory.GetFileSystemEntries(from).Except(gone))
        {
            var copy = Path.Combine(to, Path.GetFileName(entry));
            if (Directory.Exists(entry))
                Mirror(entry, copy, gone);
            else
                File.CreateSymbolicLink(copy, entry);
        }
    }
}
