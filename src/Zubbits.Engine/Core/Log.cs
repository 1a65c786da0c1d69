namespace Zubbits.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>One line of the log. <paramref name="Failure"/> is set when nothing handled it.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Failure = null);

/// <summary>The log: everything goes to a file, warnings and errors also to the console.</summary>
public static class Log
{
    static LogFile? file;
    static TextWriter? console;

    /// <summary>For observers outside the game, such as tests; a restart does not remove them.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    /// <summary>For a text that may run to megabytes, of which only as much is copied as a line can hold.</summary>
    public static void Info(string heading, string text) =>
        Info(string.Concat(heading, text.AsSpan(0, Math.Min(text.Length, LogFile.LongestLine))));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    /// <summary>Reports a failure that nothing expected. The game goes on, but a test or playthrough fails.</summary>
    public static void Exception(Exception failure) => Write(new(LogLevel.Error, failure.ToString(), failure));

    internal static void Open(string path, TextWriter? echo) => (file, console) = (new LogFile(path), echo);

    internal static void Close()
    {
        file?.Dispose();
        (file, console) = (null, null);
    }

    static void Write(LogEntry entry)
    {
        file?.Append(FormattableString.Invariant($"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level}: {entry.Message}"));
        if (entry.Level != LogLevel.Info)
            Echo($"{entry.Level}: {entry.Message}");
        Written?.Invoke(entry);
    }

    static void Echo(string line)
    {
        try
        {
            console?.WriteLine(line);
        }
        catch (IOException)
        {
            // A desktop may send the console to a file, on the very disk whose filling up is being reported.
        }
    }
}
