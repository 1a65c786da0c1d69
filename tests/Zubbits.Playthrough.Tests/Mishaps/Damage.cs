/*
 * Spoils texts and files at random for the tests that feed them back to the game. All choices come
 * from the Random passed in, so the same seed and input give the same damage. Text that parses as
 * a JSON object is mostly spoilt in one member and stays valid JSON; bytes are cut, cleared or
 * overwritten.
 */
using System.Text.Json.Nodes;

namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>The ways in which a text or a file goes wrong.</summary>
static class Damage
{
    static readonly string[] oddValues =
    [
        "null", "true", "0", "-1", "7", "1.5", "2147483647", "-2147483648", "9223372036854775807", "1e400", "[]", "{}", "[null]",
        "[[1]]", """{"data":{}}""", "\"\"", "\"x\"", "\"12\"", "\"1,5\"", "\"NaN\"", "\"../..\"", "\"{0}\"", "\"\\u0000😀\"",
        "\"0001-01-01T00:00:00Z\"", "\"9999-12-31T23:59:59-14:00\"", "\"2027-02-30T25:61:00Z\"",
    ];

    public static string Spoil(this Random chance, string text)
    {
        var at = chance.Next(text.Length + 1);
        // Cases 0 to 3 come up once in ten each. The other six go to a member if the text is an
        // object that has any, and otherwise put an odd value in place of the tail.
        return chance.Next(10) switch
        {
            0 => text[..at],
            1 => text.Insert(at, chance.Pick<string>("\"", "\t", ",", "\\", "}", "\0", "\ud800", new('[', 200), new('9', 30))),
            2 => text.Remove(at, Math.Min(chance.Next(1, 9), text.Length - at)),
            3 => chance.Pick(oddValues),
            _ when Json.Parse(text) is Dictionary<string, object?> { Count: > 0 } => SpoilMember(chance, JsonNode.Parse(text)!),
            _ => text[..at] + chance.Pick(oddValues),
        };
    }

    /// <summary>Cuts a file short, or fills a stretch of it with noise or with nothing.</summary>
    public static byte[] Spoil(this Random chance, byte[] file)
    {
        // One file in five is cut short, and half of those are left empty.
        if (chance.Next(5) == 0)
            return file[..chance.Pick(0, chance.Next(file.Length))];

        // One start in four is drawn from the first 100 bytes, the rest from the whole file.
        var start = chance.Next(chance.Pick(Math.Min(file.Length, 100), file.Length, file.Length, file.Length));
        var stretch = file.AsSpan(start, Math.Min(chance.Pick(16, 512, 4096), file.Length - start));
        if (chance.Next(2) == 0)
            stretch.Clear();
        else
            chance.NextBytes(stretch);
        // The stretch lies in the caller's own array, which is changed and handed back at its old
        // length.
        return file;
    }

    // Walking down at random favours the top, where a member's loss does the most harm.
    static string SpoilMember(Random chance, JsonNode root)
    {
        // Needs a root with at least one member, which the caller has checked. The walk ends at a
        // null, a plain value or an empty container, and otherwise stops with a chance of one in
        // eight at each step.
        var parent = root;
        int index;
        while (parent[index = chance.Next(Count(parent))] is { } inner && Count(inner) > 0 && chance.Next(8) > 0)
            parent = inner;

        // Three times in four the member gets an odd value, which may be null; otherwise it is
        // removed.
        if (chance.Next(4) > 0)
            parent[index] = JsonNode.Parse(chance.Pick(oddValues));
        else if (parent is JsonObject members)
            members.RemoveAt(index);
        else
            parent.AsArray().RemoveAt(index);
        return root.ToJsonString();

        static int Count(JsonNode node) => (node as JsonObject)?.Count ?? (node as JsonArray)?.Count ?? 0;
    }
}
