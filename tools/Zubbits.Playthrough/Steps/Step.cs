using System.Globalization;

namespace Zubbits.Playthrough.Steps;

/// <summary>One line of a script, less its first word.</summary>
sealed record Step(Player Player, string Text, string Folder)
{
    /// <summary>The text as a file beside the script.</summary>
    public string File => Path.Combine(Folder, Text);

    /// <summary>Runs another line as a part of this one.</summary>
    public void Run(string line)
    {
        var (verb, rest) = FirstWord(line);
        StepTable.Run(verb, this with { Text = rest });
    }

    public static (string Word, string Others) FirstWord(string text) => Around(text, " ");

    /// <summary>What stands before and after the first separator; without one, everything stands before.</summary>
    public static (string Before, string After) Around(string text, string separator) =>
        text.Split(separator, 2, StringSplitOptions.TrimEntries) is [var before, var after] ? (before, after) : (text, "");

    public static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    public static T Member<T>(string name) where T : struct, Enum =>
        Enum.TryParse<T>(name, out var member) || Enum.TryParse(name, ignoreCase: true, out member)
            ? member
            : throw new FormatException($"\"{name}\" is no {typeof(T).Name}.");
}
