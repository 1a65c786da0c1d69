using Zubbits.Engine.Audio;

using Zubbits.Engine.Input;
using Zubbits.Engine.UI;

namespace Zubbits.Engine;

/// <summary>Starts the engine, steps it one frame at a time, and shuts it down.</summary>
public static class Application
{
    static ApplicationSettings? settings;

    static Application() => ProcessState.OnReset(() => (IsPaused, QuitRequested, FatalError) = (false, false, null));

    public static bool IsRunning => settings != null;
    public static bool IsPaused { get; private set; }
    public static bool QuitRequested { get; private set; }

    /// <summary>Why the application could not go on, in a line for the player.</summary>
    public static string? FatalError { get; private set; }

    public static string DataFolder => Settings.DataFolder;
    public static string ContentFolder => Settings.ContentFolder;

    internal static Mixer? Speaker => settings?.Speaker;
    internal static IMicrophoneDevice? MicrophoneDevice => settings?.Microphone;

    static ApplicationSettings Settings => settings ?? throw new InvalidOperationException("The engine is not running.");

    public static void Start(ApplicationSettings with)
    {
        Shutdown();
        ProcessState.Reset();
        settings = with;
        Clock.Source = with.Clock;
        Rng.Seed(with.Seed);
        Log.Open(Path.Combine(with.DataFolder, "log.txt"), with.Console);
        Preferences.Open(Path.Combine(with.DataFolder, "preferences.json"));
        Assets.Open(with.ContentFolder);
    }

    /// <summary>Runs one frame, <paramref name="seconds"/> after the last. Nothing runs while paused.</summary>
    public static void Step(float seconds)
    {
        if (IsPaused)
            return;

        Time.Advance(seconds);
        Scenes.ApplyChanges();
        Messages.Deliver();
        Microphone.Capture();
        InputQueue.Dispatch();
        Lifecycle.Update();
        Scheduler.Resume();
        Lifecycle.Animate();
        Lifecycle.LateUpdate();
        Scheduler.ResumeAtEndOfFrame();
        Lifecycle.DestroyDoomed();
        Canvas.LayOutAll();
        Preferences.SaveIfChanged();
    }

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        Log.Info(paused ? "Application paused" : "Application resumed");
        Lifecycle.Broadcast(component => component.NotifyPause(paused));
        if (paused)
            Settle();
    }

    /// <summary>Asks whoever runs the frames to shut down after this one.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Quits, and has the player told why.</summary>
    public static void GiveUp(string reason) => (FatalError, QuitRequested) = (FatalError ?? reason, true);

    public static void Shutdown()
    {
        if (!IsRunning)
            return;

        Messages.DeliverAll();
        Lifecycle.Broadcast(component => component.NotifyQuit());
        Settle();
        Scenes.DestroyAll();
        Microphone.Stop();
        Preferences.Save();
        Log.Info("Application closed");
        Log.Close();
        settings = null;
    }

    // No further frame may come, so conversations under way are finished now.
    static void Settle()
    {
        Messages.DeliverAll();
        Preferences.Save();
    }
}
