/*
 * Defines the command line, then plays one script with a player built from the options. The exit
 * code is 0 when the script holds, and 1 with a message on the error stream for the failures
 * caught here.
 */
using System.CommandLine;
using Zubbits.Desktop;
using Zubbits.Desktop.Devices;
using Zubbits.Host.Store;
using Zubbits.Playthrough;

var script = new Argument<FileInfo>("script") { Description = "The steps to play; see docs/playthroughs.md." }
    .AcceptExistingOnly();
var data = new Option<DirectoryInfo>("--data") { Description = "The data folder. By default a new temporary one." };
var output = new Option<DirectoryInfo>("--out") { Description = "Where pictures, dumps, measures and the trace go." };
var device = DeviceKinds.Option("The kind of screen.");
var seed = new Option<int>("--seed") { Description = "Seeds the game and the monkey." };
var window = new Option<(int, int)?>("--window")
{
    Description = "Draw in a window of this size. Without it no display is needed.",
    HelpName = "WxH",
    CustomParser = result =>
    {
        // Needs exactly two whole numbers around a small x: "1280x800" gives 1280 and 800, while
        // "1280" or "1280x" is reported as an error.
        if (result.Tokens[0].Value.Split('x') is [var w, var h]
            && int.TryParse(w, out var width) && int.TryParse(h, out var height))
            return (width, height);

        result.AddError("The window's size is written like 1280x800.");
        return null;
    },
};
var fourSamples = new Option<bool>("--four-samples")
{
    Description = "Draw four samples to a pixel even in software, where edges are otherwise smoothed.",
};
var command = new RootCommand("Plays the real game with the real host from a script.")
    { script, data, output, window, device, seed, fourSamples };
command.SetAction(line =>
{
    try
    {
        // The player is disposed on leaving the block, so its cleanup precedes any error message.
        // Without a data option it makes a temporary folder and deletes it then.
        using var player = new Player(new()
        {
            DataFolder = line.GetValue(data)?.FullName,
            OutFolder = line.GetValue(output)?.FullName,
            Window = line.GetValue(window),
            Device = line.GetValue(device),
            Seed = line.GetValue(seed),
            FourSamples = line.GetValue(fourSamples),
        });
        Script.Play(player, line.GetRequiredValue(script).FullName);
        return 0;
    }
    catch (Exception e) when (e is PlaythroughException or DeviceException or StoreUnavailableException)
    {
        Console.Error.WriteLine(e.Message);
        return 1;
    }
});
return command.Run(args);
