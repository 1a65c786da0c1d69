using System.Diagnostics;

namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>Runs the system's mount tools, which the tests that make a disk full or a file unwritable need.</summary>
static class Mounting
{
    /// <summary>Whether the program ran and succeeded; what it said is kept out of the test's output.</summary>
    public static bool Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
