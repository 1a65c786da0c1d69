using Zubbits.Playthrough.Steps;

namespace Zubbits.Playthrough;

/// <summary>Plays a file of steps, one to a line.</summary>
static class Script
{
    /// <summary>Plays to the end and closes the application, so that a failure on the way out counts too.</summary>
    public static void Play(Player player, string path)
    {
        Include(player, path);
        player.Close();
    }

    public static void Include(Player player, string path)
    {
        foreach (var (index, line) in File.ReadLines(path).Index())
            Run(player, line, Path.GetDirectoryName(path)!, $"{Path.GetFileName(path)}:{index + 1}");
    }

    /// <summary>Runs one line, whose files are relative to <paramref name="folder"/>.</summary>
    public static void Run(Player player, string line, string folder, string place)
    {
        if (line.Trim() is "" or ['#', ..])
            return;

        try
        {
            new Step(player, "", folder).Run(line.Trim());
        }
        catch (Exception e) when (e is PlaythroughException { Explained: false } or FormatException || e.IsFileTrouble())
        {
            throw new PlaythroughException($"""
                {place}: {line.Trim()}
                  {e.Message}
                  State: {Trace.State}{(InputLock.Active ? $" (locked: {InputLock.Cause})" : "")}
                  Can be tapped: {string.Join(", ", Targets.Tappable().Select(target => target.Node.Name))}
                """) { Explained = true };
        }
    }
}
