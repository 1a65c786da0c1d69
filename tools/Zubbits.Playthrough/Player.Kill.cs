namespace Zubbits.Playthrough;

// A kill between two frames, in the same process: the data folder is left as the last frame left it.
sealed partial class Player
{
    /// <summary>
    /// Ends the application as a kill after the last frame would. What it had written stays, and nothing that a closing
    /// writes does: no last commit, no saved preferences, no spare copy. It starts again, on that data, when next needed.
    /// </summary>
    public void Kill()
    {
        if (app == null)
            return;

        var left = Directory.CreateTempSubdirectory("zubbits-killed-").FullName;
        try
        {
            Mirror(DataFolder, left);
            Close();
            Mirror(left, DataFolder);
        }
        finally
        {
            Directory.Delete(left, recursive: true);
        }
    }

    /// <summary>Makes the one folder hold just what the other does, apart from the results of the playthrough.</summary>
    void Mirror(string from, string to)
    {
        foreach (var file in Directory.GetFiles(to, "*", SearchOption.AllDirectories).Where(IsTheApplications))
            File.Delete(file);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories).Where(IsTheApplications))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            try
            {
                File.Copy(file, copy);
            }
            catch (IOException) when (File.Exists(file))
            {
                // A file held open for the application alone is its lock, which the kill lets go of.
            }
        }
    }

    bool IsTheApplications(string file)
    {
        if (options.OutFolder == null)
            return true;

        var results = Path.GetFullPath(options.OutFolder);
        if (!Path.GetRelativePath(results, Path.GetFullPath(DataFolder)).StartsWith("..", StringComparison.Ordinal))
            throw new PlaythroughException("A kill needs the results outside the data folder.");
        return Path.GetRelativePath(results, Path.GetFullPath(file)).StartsWith("..", StringComparison.Ordinal);
    }
}
