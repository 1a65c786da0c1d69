namespace Zubbits.Engine;

/// <summary>File handling that survives a crash or a bad disk.</summary>
public static class Files
{
    /// <summary>Replaces a file so that it is at every moment either the old one or the whole new one.</summary>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = path + ".tmp";
        var stream = File.Create(draft, bufferSize: 0);
        try
        {
            using (stream)
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception failure) when (failure.IsFileTrouble())
        {
            // Half a draft would keep the last of a full disk's room, and one that cannot take the file's place is no use.
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>Whether a failure is the disk's doing: missing, full, read-only or in use.</summary>
    public static bool IsFileTrouble(this Exception failure) => failure is IOException or UnauthorizedAccessException;
}
