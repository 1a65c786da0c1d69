using System.Diagnostics;

namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>
/// Plays a script in a process of its own, as a user without rights of their own, since root may read and write any file.
/// </summary>
static class OtherUser
{
    /// <summary>The user and group that own nothing.</summary>
    public const string Id = "65534";

    /// <summary>Whether this process may start another as the user, who can reach both the tool and the content.</summary>
    public static bool CanPlay => OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess
        && Mounting.Run("setpriv", $"--reuid={Id}", $"--regid={Id}", "--clear-groups", "test", "-r",
            typeof(Player).Assembly.Location, "-a", "-r", Path.Combine(Repository.Playthroughs, "children", "mia.json"));

    /// <summary>Gives the exit code and what the tool wrote on its error stream.</summary>
    public static (int Code, string Said) Play(Scratch data, string script)
    {
        File.WriteAllText(data["script.play"], script);
        var start = new ProcessStartInfo("setpriv",
            [$"--reuid={Id}", $"--regid={Id}", "--clear-groups", "dotnet", typeof(Player).Assembly.Location,
                data["script.play"], "--data", data.Folder])
        { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["HOME"] = Path.GetTempPath();
        using var game = Process.Start(start)!;
        var said = game.StandardError.ReadToEndAsync();
        game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        return (game.ExitCode, said.Result);
    }

    /// <summary>Lets the user into the folder, and gives them the files in it, but not the folder's own right to take new ones.</summary>
    public static void Own(Scratch data, params string[] names)
    {
        Assert.True(Mounting.Run("chmod", "755", data.Folder));
        foreach (var name in names)
            Assert.True(Mounting.Run("chown", $"{Id}:{Id}", data[name]));
    }
}

/// <summary>A test that is skipped where no process can be started as <see cref="OtherUser"/>.</summary>
sealed class OtherUserFactAttribute : FactAttribute
{
    public OtherUserFactAttribute()
    {
        if (!OtherUser.CanPlay)
            Skip = "Playing as another user takes root, on Linux, with setpriv, and a checkout that others may read.";
    }
}
