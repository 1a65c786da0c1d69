/*
 * Starts this same program again as a child process in a given role, waits until it is ready, and
 * measures it from the parent's side. The two talk over the standard streams: the parent writes
 * the path of a temporary folder, which the game reads, and the child answers with the line
 * "ready". While is the parent's half and Be the child's, where PickerWatch gives the answer for
 * the game.
 */
using System.Diagnostics;
using SDL;
using Zubbits.Desktop;
using Zubbits.Desktop.Devices;
using Zubbits.Engine.UI;

namespace Zubbits.Benchmark;

/// <summary>For what has to be measured from outside: this program starts itself in a role, and says when it is ready.</summary>
static class Subject
{
    public enum Role { EmptyWindow, Game, MinimisedGame }

    public static double SecondsToStart(Role role)
    {
        // The watch starts before the child does, so making the folder and the process counts as
        // well.
        var watch = Stopwatch.StartNew();
        return While(role, _ => watch.Elapsed.TotalSeconds);
    }

    public static double ShareOfACoreWhileMinimised() => While(Role.MinimisedGame, process =>
    {
        Thread.Sleep(TimeSpan.FromSeconds(3));
        var (before, span) = (process.TotalProcessorTime, TimeSpan.FromSeconds(20));
        Thread.Sleep(span);
        // Process keeps the processor time that it has read, so without a refresh the difference
        // would be zero. One second of work in the 20 gives 0.05, and several busy threads can
        // give more than 1.
        process.Refresh();
        return (process.TotalProcessorTime - before) / span;
    });

    public static void Be(Role role)
    {
        if (role == Role.EmptyWindow)
        {
            using var window = new GlWindow("Empty", 1280, 800);
            window.Gl.Clear(Silk.NET.OpenGL.ClearBufferMask.ColorBufferBit);
            window.Present();
            Console.WriteLine("ready");
        }
        else
        {
            using var desktop = new DesktopLoop(DeviceKind.Tablet);
            using var app = new ZubbitsApp(new(Console.ReadLine()!) { Speaker = desktop.Speaker }, debug: false);
            Scenes.Persist(new Node("Benchmark").With(new PickerWatch(minimise: role == Role.MinimisedGame)));
            desktop.Run();
        }
    }

    static double While(Role role, Func<Process, double> measure)
    {
        var data = Directory.CreateTempSubdirectory("zubbits-benchmark-").FullName;
        using var process = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, ["--be", role.ToString()])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        process.StandardInput.WriteLine(data);
        if (process.StandardOutput.ReadLine() != "ready")
            throw new InvalidOperationException($"{role} did not start.");

        var figure = measure(process);
        // The child has to be gone before its folder is deleted, as it may still hold files open
        // there.
        process.Kill();
        process.WaitForExit();
        Directory.Delete(data, recursive: true);
        return figure;
    }

    /// <summary>Reports in the frame after the first one that showed the picker's name field.</summary>
    sealed class PickerWatch(bool minimise) : Component
    {
        protected override unsafe void OnUpdate()
        {
            if (Scenes.Find("ChildName") is not UiNode field || !field.IsVisible())
                return;

            Console.WriteLine("ready");
            // Switched off so that later frames neither print the line again nor push another
            // minimise event.
            Enabled = false;

            // A bare X server has no window manager to ask, so the event that one would send is made up.
            var minimised = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED };
            if (minimise)
                SDL3.SDL_PushEvent(&minimised);
        }
    }
}
