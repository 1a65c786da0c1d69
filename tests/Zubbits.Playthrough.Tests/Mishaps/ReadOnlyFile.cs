namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>
/// Makes one file read-only in a folder that stays writable. Root ignores a file's permissions, so on Linux it also gets a
/// read-only mount of its own, which nobody can write through.
/// </summary>
sealed class ReadOnlyFile : IDisposable
{
    readonly string path;
    readonly bool mounted;

    public ReadOnlyFile(string path)
    {
        this.path = path;
        File.SetAttributes(path, File.GetAttributes(path) | FileAttributes.ReadOnly);
        mounted = OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess
            && Mounting.Run("mount", "--bind", path, path) && Mounting.Run("mount", "-o", "remount,bind,ro", path);
    }

    /// <summary>Whether this process, too, is kept from writing it.</summary>
    public bool IsReadOnly
    {
        get
        {
            try
            {
                File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
                return false;
            }
            catch (Exception error) when (error.IsFileTrouble())
            {
                return true;
            }
        }
    }

    public void Dispose()
    {
        if (mounted)
            Mounting.Run("umount", path);
        File.SetAttributes(path, File.GetAttributes(path) & ~FileAttributes.ReadOnly);
    }

}

/// <summary>A test that is skipped where a <see cref="ReadOnlyFile"/> would still take writes from this process.</summary>
sealed class ReadOnlyFileFactAttribute : FactAttribute
{
    public ReadOnlyFileFactAttribute()
    {
        using var place = new Scratch();
        File.WriteAllText(place["file"], "");
        using var file = new ReadOnlyFile(place["file"]);
        if (!file.IsReadOnly)
            Skip = "Root writes to a read-only file, and a read-only mount of one file could not be made.";
    }
}
