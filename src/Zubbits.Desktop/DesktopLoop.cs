using System.Diagnostics;
using System.Runtime.InteropServices;
using Zubbits.Desktop.Devices;
using Zubbits.Engine.Audio;
using Zubbits.Engine.Graphics;

namespace Zubbits.Desktop;

/// <summary>Opens the window and the sound devices, and runs the engine on them in real time.</summary>
public sealed class DesktopLoop(DeviceKind device) : IDisposable
{
    readonly GameWindow window = new(1280, 800, device);
    readonly SdlSpeaker? speaker = SdlSpeaker.Open();

    public Mixer? Speaker => speaker?.Mixer;
    public IMicrophoneDevice Microphone { get; } = new SdlMicrophone();

    /// <summary>Returns when the window is closed or the game asks to quit. The engine must be running.</summary>
    public void Run()
    {
        if (speaker == null)
            Log.Warning("No speaker was found, so the game is silent.");
        if (Assets.Load<Texture>("Host/WindowIcon")?.Image is { } icon)
            window.Native.SetIcon(icon);

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInstead);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInstead);
        var events = new WindowEvents(window.Native);
        var wishes = new WindowWishes(window.Native);
        var pacer = new FramePacer();
        window.Native.VerticalSync = true;
        for (var last = Stopwatch.GetTimestamp(); !Application.QuitRequested;)
        {
            events.Pump(wait: Application.IsPaused);
            if (events.Minimised != Application.IsPaused)
            {
                Application.SetPaused(events.Minimised);
                speaker?.SetPaused(events.Minimised);
                last = Stopwatch.GetTimestamp();
                pacer.Restart();
            }

            if (Application.IsPaused)
                continue;

            var now = Stopwatch.GetTimestamp();
            window.ReportSize();
            Application.Step((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            wishes.Follow();
            window.Draw();

            // A frame that the window outgrew while it was laid out or drawn is drawn again at the new size, not shown.
            if (window.ResizedSinceReport)
                continue;

            window.Native.Present();
            pacer.Wait(window.Native.RefreshRate);
        }
    }

    public void Dispose()
    {
        speaker?.Dispose();
        window.Dispose();
    }

    // Logging out or Ctrl+C ends the game like its close button, with everything saved.
    static void QuitInstead(PosixSignalContext signal)
    {
        signal.Cancel = true;
        WindowEvents.PostQuit();
    }
}
