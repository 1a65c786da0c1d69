using System.CommandLine;

namespace Zubbits.Desktop;

/// <summary>How our programs treat their arguments.</summary>
public static class CommandLine
{
    /// <summary>Runs the command; a bad option gives one line and the exit code 2, not the whole help.</summary>
    public static int Run(this RootCommand command, string[] arguments)
    {
        var line = command.Parse(arguments);
        if (line.Errors is not [var error, ..])
            return line.Invoke();

        Console.Error.WriteLine($"{error.Message.ReplaceLineEndings(" ").Replace("\t", "")} See --help.");
        return 2;
    }
}
