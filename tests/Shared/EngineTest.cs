/*
 * Runs each test against a real engine whose time moves only when the test steps frames. The
 * constructor starts the engine on a temporary folder, Frames advances the device clock and the
 * engine by the same step, and Seconds and Until are built on Frames. Record collects what the
 * engine logs, and Dispose turns any failures still in the list into a test failure.
 */
namespace Zubbits.Testing;

/// <summary>A fresh engine on an empty data folder. Any failure that it logs as unhandled fails the test.</summary>
public abstract partial class EngineTest : IDisposable
{
    public const float FrameTime = 1 / 60f;

    readonly List<Exception> failures = [];

    protected EngineTest()
    {
        // Recording starts before the engine does, so that failures during startup count as well.
        Log.Written += Record;
        RestartEngine();
    }

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("zubbits-test-").FullName;
    protected ManualClock DeviceClock { get; } = new();
    protected List<LogEntry> Logged { get; } = [];

    public virtual void Dispose()
    {
        // Shutdown precedes the unsubscription, so failures while closing still count. The throw
        // comes last, when all is cleaned up.
        Application.Shutdown();
        Log.Written -= Record;
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        if (failures.Count > 0)
            throw new AggregateException("The engine logged unhandled failures.", failures);
    }

    protected void RestartEngine() => Application.Start(new(DataFolder) { Clock = DeviceClock });

    /// <summary>Puts a component on a new node of the main scene.</summary>
    protected static T Spawn<T>(T component) where T : Component
    {
        Assert.True(Application.IsRunning, "Field initializers run before the engine starts; spawn in the constructor.");
        return Scenes.Spawn(new Node(typeof(T).Name)).Add(component);
    }

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            DeviceClock.Advance(TimeSpan.FromSeconds(FrameTime));
            Application.Step(FrameTime);
        }
    }

    /// <summary>
    /// Rounded because FrameTime is a float just over 1/60: 0.5 s divides to 29.999998, which must
    /// give 30 frames.
    /// </summary>
    protected void Seconds(double seconds) => Frames((int)Math.Round(seconds / FrameTime));

    protected void Until(Func<bool> condition, double withinSeconds = 30)
    {
        // The condition is checked before the first frame, so one that already holds costs no
        // time.
        for (var left = withinSeconds / FrameTime; !condition(); left--)
        {
            Assert.True(left > 0, $"Still waiting after {withinSeconds} s. {failures.FirstOrDefault()}");
            Frames();
        }
    }

    protected void AssertLogged(LogLevel level, string text) =>
        Assert.Contains(Logged, entry => entry.Level == level && entry.Message.Contains(text));

    /// <summary>Hands over the unhandled failures so far, for a test that provokes them.</summary>
    protected List<Exception> TakeFailures()
    {
        List<Exception> taken = [.. failures];
        failures.Clear();
        return taken;
    }

    void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Failure != null)
            failures.Add(entry.Failure);
    }
}
