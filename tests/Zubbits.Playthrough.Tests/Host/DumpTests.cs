/*
 * Runs two players one after the other over one output folder. The first adds a brushing to a
 * child and dumps the child; the second loads that dump as its own child and dumps it again, and
 * the two files must match.
 */
using System.Text.Json.Nodes;

namespace Zubbits.Playthrough.Tests.Host;

/// <summary>A child that a script writes out is stored as it was, totals included, and can be chosen again from the file.</summary>
public sealed class DumpTests : IDisposable
{
    readonly string outFolder = Directory.CreateTempSubdirectory("zubbits-dump-").FullName;

    public void Dispose() => Directory.Delete(outFolder, recursive: true);

    [Fact]
    public void A_dumped_child_comes_back_whole_on_another_machine()
    {
        using (var player = new Player(new() { OutFolder = outFolder }))
        {
            player.Play("child children/ava.json\nwait 3");
            var profiles = TivApplication.Modules.ProfileManager;
            profiles.SendManualBrushingData(120);
            profiles.UpdateProfileDataFromNative(null);
            player.Play("wait 1\ndump first");
        }

        var first = Read("first");
        var totals = first["profile"]!["brushingSummary"]!;
        Assert.Equal((28, "pet-ava"), (first["profile"]!["brushings"]!.AsArray().Count, (string?)first["pet"]!["uuid"]));
        // The totals differ by 120, the seconds sent above: 3360 is 28 times 120, and 3240 is 27
        // times 120.
        Assert.Equal((3360, 3240), ((int)totals["all"]!["numSecondsBrushing"]!, (int)totals["tvk"]!["numSecondsBrushing"]!));

        using (var player = new Player(new() { OutFolder = outFolder }))
            player.Play($"child {Path.Combine(outFolder, "first.json")}\nwait 3\ndump second");

        // Compares the JSON as text, so the order of the members counts as well as their values.
        Assert.Equal(first.ToJsonString(), Read("second").ToJsonString());
    }

    JsonNode Read(string name) => JsonNode.Parse(File.ReadAllText(Path.Combine(outFolder, name + ".json")))!;
}
