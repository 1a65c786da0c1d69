using Zubbits.Desktop;
using Zubbits.Engine.Audio;

namespace Zubbits.Playthrough;

/// <summary>Runs the whole application on a clock of its own, a sixtieth of a second at a time.</summary>
sealed partial class Player : IDisposable
{
    // Drawing costs far more than the game, so between pictures the window gets only a frame now and then.
    const int FramesPerDrawing = 60;

    readonly PlayerOptions options;
    ZubbitsApp? app;
    int launches;
    long frames;
    double elapsed;

    public Player(PlayerOptions options)
    {
        this.options = options;
        Window = options.Window is var (width, height) ? new GameWindow(width, height, options.Device, options.FourSamples) : null;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("zubbits-play-").FullName;
        Trace = new Trace(OutFile("trace.jsonl"), () => elapsed);
        Chance = new Random(options.Seed);
    }

    public string DataFolder { get; }
    public ManualClock Clock { get; } = new();
    public ScriptedMicrophone Microphone { get; } = new();
    public Trace Trace { get; }
    public GameWindow? Window { get; }

    /// <summary>Whether the application is started with its developer tools.</summary>
    public bool Debug { get; set; }

    /// <summary>For a test that listens, to set before the first step and then to drain.</summary>
    public Mixer? Speaker { get; set; }

    /// <summary>While there is one, it runs the frames.</summary>
    public FrameMeter? Meter { get; set; }

    /// <summary>The player's own randomness, which leaves the game's alone.</summary>
    public Random Chance { get; }

    /// <summary>The application, which starts when it is first needed so that a script can set the clock before.</summary>
    public ZubbitsApp App => app ?? Launch();

    /// <summary>The place for a file of results, or null if none are kept.</summary>
    public string? OutFile(string name) =>
        options.OutFolder == null ? null : Path.Combine(Directory.CreateDirectory(options.OutFolder).FullName, name);

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Update();
            if (Window != null && Meter == null && frames % FramesPerDrawing == 0)
            {
                Window.Draw();
                Window.Native.Present();
            }
        }
    }

    public void Wait(double seconds) => Frames((int)Math.Round(seconds * 60));

    /// <summary>Lets time pass in longer frames, as on a slow machine.</summary>
    public void Hurry(double seconds, double frame)
    {
        for (var left = seconds; left > 0; left -= frame)
            Update(frame);
    }

    public void Until(Func<bool> condition, double withinSeconds = 30)
    {
        _ = App;
        for (var left = Math.Round(withinSeconds * 60); !condition(); left--)
        {
            if (left <= 0)
                throw new PlaythroughException($"It did not hold within {withinSeconds} s.");
            Frames();
        }
    }

    /// <summary>One frame of the game, with no drawing.</summary>
    public void Update(double seconds = 1 / 60.0)
    {
        _ = App;
        (frames, elapsed) = (frames + 1, elapsed + seconds);
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Microphone.Advance(seconds);
        if (Meter != null)
            Meter.Step((float)seconds);
        else
            Application.Step((float)seconds);
        Trace.FollowFlow();
        Trace.ThrowIfFailed();
    }

    /// <summary>Closes the application. It starts again, on the same data, when it is next needed.</summary>
    public void Close()
    {
        app?.Dispose();
        app = null;
        Trace.ThrowIfFailed();
    }

    public void Dispose()
    {
        app?.Dispose();
        Trace.Dispose();
        Window?.Dispose();
        if (options.DataFolder == null)
            Directory.Delete(DataFolder, recursive: true);
    }

    ZubbitsApp Launch()
    {
        var settings = new ApplicationSettings(DataFolder)
        {
            ContentFolder = options.ContentFolder,
            Clock = Clock,
            Seed = options.Seed + 1000 * launches++,
            Microphone = Microphone,
            Speaker = Speaker,
        };
        app = new ZubbitsApp(settings, Debug, Trace.Observe);
        Trace.FollowStore(app.Host.Family);
        if (Window != null)
            Window.ReportSize();
        else
            options.Device.ResizeScreen(1280, 800);
        return app;
    }
}
