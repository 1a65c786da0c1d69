namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>A temporary folder, empty or with a copy of another's files.</summary>
sealed class Scratch : IDisposable
{
    public Scratch(string? copyOf = null)
    {
        foreach (var file in copyOf == null ? [] : Directory.GetFiles(copyOf))
            File.Copy(file, this[Path.GetFileName(file)]);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("zubbits-mishap-").FullName;

    public string this[string name] => Path.Combine(Folder, name);

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
