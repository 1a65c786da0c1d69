using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Zubbits.Playthrough.Tests.Mishaps;

/// <summary>
/// Plays a script in a process of its own, as a user without rights of their own, since root may read and write any file.
/// </summary>
static class OtherUser
{
    /// <summary>The user and group that own nothing.</summary>
    public const string Id = "65534";

    static readonly Lazy<string?> Tool = new(Install);

    /// <summary>Whether this process may start another as the user, from a copy of the tool that the user can reach.</summary>
    public static bool CanPlay => OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess && Tool.Value != null;

    /// <summary>Gives the exit code and what the tool wrote on its error stream.</summary>
    public static (int Code, string Said) Play(Scratch data, string script)
    {
        File.WriteAllText(data["script.play"], script);
        var start = new ProcessStartInfo("setpriv",
            [$"--reuid={Id}", $"--regid={Id}", "--clear-groups", "dotnet", Tool.Value!, data["script.play"], "--data", data.Folder])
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

    /// <summary>
    /// The tool as the user can start it: where it was built, or else a copy of it and of the content beside it, for a
    /// checkout in a folder that only its owner may enter.
    /// </summary>
    static string? Install()
    {
        var tool = typeof(Player).Assembly.Location;
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess || !Mounting.Run("setpriv", "--help"))
            return null;
        if (Reaches(tool) && Reaches(Path.Combine(ContentFolder.Locate(), "Models")))
            return tool;

        // One folder for each build, made afresh by each run, since a test host may be ended before it can tidy up.
        var copy = Path.Combine(Path.GetTempPath(), "zubbits-other-user-" + Build);
        if (Directory.Exists(copy))
            Directory.Delete(copy, recursive: true);
        Directory.CreateDirectory(copy);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(copy, recursive: true);
        var ok = Mounting.Run("cp", "-r", AppContext.BaseDirectory, Path.Combine(copy, "tool"))
            && Mounting.Run("cp", "-r", ContentFolder.Locate(), Path.Combine(copy, "content"))
            && Mounting.Run("chmod", "-R", "a+rX", copy);
        var copied = Path.Combine(copy, "tool", Path.GetFileName(tool));
        return ok && Reaches(copied) ? copied : null;
    }

    static string Build =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(AppContext.BaseDirectory)))[..12];

    static bool Reaches(string path) =>
        Mounting.Run("setpriv", $"--reuid={Id}", $"--regid={Id}", "--clear-groups", "test", "-r", path);
}

/// <summary>A test that is skipped where no process can be started as <see cref="OtherUser"/>.</summary>
sealed class OtherUserFactAttribute : FactAttribute
{
    public OtherUserFactAttribute()
    {
        if (!OtherUser.CanPlay)
            Skip = "Playing as another user takes root, on Linux, with setpriv.";
    }
}
