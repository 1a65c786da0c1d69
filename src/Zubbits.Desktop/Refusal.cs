using SDL;
using static SDL.SDL3;

namespace Zubbits.Desktop;

/// <summary>Tells whoever started the game why it will not run: on the console, and in a box if nobody reads that.</summary>
static class Refusal
{
    const int ExitCode = 1;

    /// <summary>A script that sends the console to a file looks just like an icon, and must not wait for ever.</summary>
    static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    // An icon on Windows brings a console of its own, which goes with the process. Elsewhere it leaves a file or a socket.
    static bool IsConsoleRead => OperatingSystem.IsWindows()
        ? Console.IsErrorRedirected
        : !Console.IsErrorRedirected
            || new FileInfo("/dev/fd/2").LinkTarget?.StartsWith("pipe:", StringComparison.Ordinal) == true;

    /// <returns>The process's exit code.</returns>
    public static unsafe int Report(string reason)
    {
        try
        {
            Console.Error.WriteLine(reason);
        }
        catch (IOException)
        {
            // The console is a file on the full disk that the reason is about.
        }

        if (!IsConsoleRead)
        {
            using var timeout = new Timer(_ => Environment.Exit(ExitCode), null, patience, Timeout.InfiniteTimeSpan);
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Zubbits has to close", reason, null);
        }

        return ExitCode;
    }
}
