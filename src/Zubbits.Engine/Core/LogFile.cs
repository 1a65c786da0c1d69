using System.Text;

namespace Zubbits.Engine;

/// <summary>A text file that makes way for a new one when it is full, keeping one predecessor.</summary>
sealed class LogFile(string path, int maxBytes = 1 << 20) : IDisposable
{
    public const int LongestLine = 8000;

    FileStream? stream;

    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes((line.Length > LongestLine ? line[..LongestLine] + "…" : line) + "\n");
        try
        {
            stream ??= Open();
            if (stream.Length + bytes.Length > maxBytes)
            {
                Dispose();
                File.Move(path, Path.ChangeExtension(path, ".old.txt"), overwrite: true);
                stream = Open();
            }

            stream.Write(bytes);
        }
        catch (Exception e) when (e.IsFileTrouble())
        {
            // A full or read-only disk costs the log, never the game.
        }
    }

    public void Dispose()
    {
        stream?.Dispose();
        stream = null;
    }

    FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
    }
}
