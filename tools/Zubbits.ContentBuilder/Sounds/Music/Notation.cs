namespace Zubbits.ContentBuilder.Sounds;

/// <summary>
/// Reads music written one word to a step: "C5" is a note, "C5+E5" two at once, "-" holds the step before, "." rests,
/// and "|" is a bar line.
/// </summary>
static class Notation
{
    public static IEnumerable<(int Step, int Steps, string Name)> Read(string text)
    {
        var words = Words(text.Replace('|', ' '));
        return from step in Enumerable.Range(0, words.Length)
               where words[step] is not ("-" or ".")
               from name in words[step].Split('+')
               select (step, 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count(), name);
    }

    public static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The MIDI key of a note such as "F#5".</summary>
    public static int Key(string note) => Semitone(note) + 12 * (note[^1] - '0' + 1);

    /// <summary>The root, third and fifth of a chord such as "F" or "Am", in semitones above C.</summary>
    public static int[] Triad(string chord)
    {
        var root = Semitone(chord);
        return [root, root + (chord[^1] == 'm' ? 3 : 4), root + 7];
    }

    static int Semitone(string name) => "C D EF G A B".IndexOf(name[0]) + (name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0);
}
