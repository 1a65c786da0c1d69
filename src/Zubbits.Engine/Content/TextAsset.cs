using System.Text;

namespace Zubbits.Engine;

/// <summary>A JSON or plain text file of the content.</summary>
public sealed record TextAsset(string Name, string Text) : IAsset<TextAsset>
{
    public static IReadOnlyList<string> Extensions { get; } = [".json", ".txt"];

    public static TextAsset Read(string file, byte[] bytes) =>
        new(Path.GetFileNameWithoutExtension(file), Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));
}
