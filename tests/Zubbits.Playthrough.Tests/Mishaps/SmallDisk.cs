namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>A real file system of two megabytes, in memory.</summary>
sealed class SmallDisk : IDisposable
{
    readonly Scratch place = new();

    public SmallDisk() => IsMounted = OperatingSystem.IsLinux() && Mounting.Run("mount", "-t", "tmpfs", "-o", "size=2m", "none", Folder);

    public bool IsMounted { get; }
    public string Folder => place.Folder;

    /// <summary>Leaves that many bytes free.</summary>
    public void Fill(int but = 0)
    {
        Empty();
        File.WriteAllBytes(place["filler"], new byte[new DriveInfo(Folder).AvailableFreeSpace - but]);
    }

    public void Empty() => File.Delete(place["filler"]);

    public void MakeReadOnly() => Assert.True(Mounting.Run("mount", "-o", "remount,ro", Folder));

    public void Dispose()
    {
        if (IsMounted)
            Mounting.Run("umount", "--lazy", Folder);
        place.Dispose();
    }

}

/// <summary>A test that is skipped where no <see cref="SmallDisk"/> can be mounted.</summary>
sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute()
    {
        using var disk = new SmallDisk();
        if (!disk.IsMounted)
            Skip = "Mounting a file system takes root on Linux.";
    }
}
