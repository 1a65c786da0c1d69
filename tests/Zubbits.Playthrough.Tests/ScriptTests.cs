/*
 * Turns each script at the top of the playthroughs folder into two test cases, one on a tablet and
 * one on a phone, and plays each case from start to end on a player of its own.
 */
using Zubbits.Desktop;

namespace Zubbits.Playthrough.Tests;

public sealed class ScriptTests
{
    /// <summary>Those in sub-folders are parts and benchmarks, not journeys of their own.</summary>
    public static TheoryData<string, DeviceKind> Scripts
    {
        get
        {
            TheoryData<string, DeviceKind> all = [];
            // Sorted because the file system promises no order of its own.
            foreach (var script in Directory.GetFiles(Repository.Playthroughs, "*.play").Order())
            {
                all.Add(Path.GetFileName(script), DeviceKind.Tablet);
                all.Add(Path.GetFileName(script), DeviceKind.Phone);
            }

            return all;
        }
    }

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Every_step_holds(string script, DeviceKind device)
    {
        using var player = new Player(new() { Device = device });
        Script.Play(player, Path.Combine(Repository.Playthroughs, script));
    }
}
