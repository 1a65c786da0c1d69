/*
 * Checks what the engine leaves in its data folder: the preferences and the log. Preferences are
 * set in memory and written as frames pass or at shutdown; RestartEngine then shows what can be
 * read back from disk.
 */
namespace Zubbits.Engine.Tests.Core;

public sealed class DataFolderTests : EngineTest
{
    string PreferencesFile => Path.Combine(DataFolder, "preferences.json");

    [Fact]
    public void Preferences_are_on_disk_by_the_end_of_the_frame_and_outlive_a_restart()
    {
        Preferences.SetInt("count", 3);
        Preferences.SetString("name", "Zoë \"Z\"");
        Frames();
        Assert.Contains("count", File.ReadAllText(PreferencesFile));

        RestartEngine();
        // Asking for name as a number gives the default, 7, because a string is stored there.
        Assert.Equal((3, "Zoë \"Z\"", 7),
            (Preferences.GetInt("count"), Preferences.GetString("name"), Preferences.GetInt("name", 7)));
    }

    [Fact]
    public void Damaged_preferences_read_as_none()
    {
        File.WriteAllText(PreferencesFile, "{\"count\": 3");
        RestartEngine();
        Assert.False(Preferences.Has("count"));
        AssertLogged(LogLevel.Warning, "damaged");
    }

    [Fact]
    public void A_failed_save_warns_once_and_is_made_good_at_shutdown()
    {
        // A folder where the temporary file should go makes the save fail. Five frames may log
        // only one warning, and the value must stay pending until the restart shuts the engine
        // down.
        var obstacle = Directory.CreateDirectory(PreferencesFile + ".tmp");
        Preferences.SetInt("count", 3);
        Frames(5);
        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning);

        obstacle.Delete();
        RestartEngine();
        Assert.Equal(3, Preferences.GetInt("count"));
    }

    [Fact]
    public void The_log_keeps_its_latest_lines_within_its_bound()
    {
        var folder = Directory.CreateDirectory(Path.Combine(DataFolder, "logs"));
        using (var log = new LogFile(Path.Combine(folder.FullName, "log.txt"), maxBytes: 100))
        {
            for (var i = 0; i < 100; i++)
                log.Append($"line {i}");
        }

        // The hundred lines come to at least 790 bytes, so older ones must have been dropped.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 90, 200);
        Assert.EndsWith("line 99\n", File.ReadAllText(Path.Combine(folder.FullName, "log.txt")));
    }
}
