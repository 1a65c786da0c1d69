/*
 * Reads the command line, plays the game until its loop ends, and turns the outcome into the
 * process's exit code. Play gives 0 unless the application has left a fatal error. That error,
 * like an exception that the filter lets in, goes through Refusal.Report, which returns 1.
 */
using System.CommandLine;
using System.Security.Cryptography;
using Zubbits.Desktop;
using Zubbits.Desktop.Devices;
using Zubbits.Host.Store;

var device = DeviceKinds.Option("The kind of screen that the game lays itself out for.");
var data = new Option<DirectoryInfo>("--data")
{
    Description = "The folder for the family's records, the settings and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => new(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Zubbits")),
};
var debug = new Option<bool>("--debug") { Description = "For developers: F12 opens their panel, and holding F8 runs fast." };
var command = new RootCommand("Zubbits: hatch a pet and brush your teeth together.") { device, data, debug };
command.SetAction(line =>
{
    try
    {
        Play(line.GetValue(device), line.GetRequiredValue(data).FullName, line.GetValue(debug));
        // Read only once Play has returned, so the application and the loop have both been
        // disposed by then.
        return Application.FatalError is { } reason ? Refusal.Report(reason) : 0;
    }
    catch (Exception e) when (e is DeviceException or StoreUnavailableException || e.IsFileTrouble())
    {
        return Refusal.Report(e.Message);
    }
});
return command.Run(args);

static void Play(DeviceKind device, string dataFolder, bool debug)
{
    // Made first, because the application takes its speaker and microphone; disposal runs in
    // reverse, so the application goes before them.
    using var desktop = new DesktopLoop(device);
    using var app = new ZubbitsApp(new(dataFolder)
    {
        Clock = new SystemClock(),
        Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
        Console = Console.Error,
        Speaker = desktop.Speaker,
        Microphone = desktop.Microphone,
    }, debug);
    desktop.Run();
}
