namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>
/// A file that not even root may delete, as one that another program holds open is on Windows. Linux marks it so with the
/// immutable flag, which takes root and a file system that keeps it.
/// </summary>
sealed class ImmutableFile : IDisposable
{
    readonly string path;

    public ImmutableFile(string path)
    {
        this.path = path;
        IsImmutable = OperatingSystem.IsLinux() && Mounting.Run("chattr", "+i", path);
    }

    public bool IsImmutable { get; }

    /// <summary>Why no such file can be made here; null where one can.</summary>
    public static string? CannotBeMade()
    {
        using var place = new Scratch();
        File.WriteAllText(place["file"], "");
        using var file = new ImmutableFile(place["file"]);
        return file.IsImmutable ? null : "Only root, on a file system that keeps the immutable flag, can make a file that cannot be deleted.";
    }

    public void Dispose()
    {
        if (IsImmutable)
            Mounting.Run("chattr", "-i", path);
    }
}

/// <summary>A test that is skipped where no <see cref="ImmutableFile"/> can be made.</summary>
sealed class ImmutableFileTheoryAttribute : TheoryAttribute
{
    public ImmutableFileTheoryAttribute() => Skip = ImmutableFile.CannotBeMade();
}
