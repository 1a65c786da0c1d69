namespace Norvell.Tivora.Zubbits;

/// <summary>For whoever packs a language's recordings: where each voice file belongs below the voice folder.</summary>
static class VOHelper
{
    const string Folder = "Sounds/VO/";

    public static bool IsCreatingBundle => false;

    /// <summary>Such as "TitleGumLine1.wav" to "Bucket1/TitleGumLine1.wav".</summary>
    public static IReadOnlyDictionary<string, string> Places { get; } = SoundIDFiles.GetSoundIDFiles().Values
        .Where(path => path.StartsWith(Folder, StringComparison.Ordinal))
        .Select(Recorded)
        .ToDictionary(path => $"{Path.GetFileName(path)}.wav", path => $"{path[Folder.Length..]}.wav");

    // This line was recorded before the catalogue named it as the alternative, and its file kept the old name.
    static string Recorded(string path) =>
        path.EndsWith("/LessonBitingLine5alt", StringComparison.Ordinal) ? path[..^"alt".Length] : path;
}
