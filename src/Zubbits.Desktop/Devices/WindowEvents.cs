/*
 * Turns SDL's event queue into calls on InputQueue and Application. DesktopLoop calls Pump at the
 * start of each round, Take sorts the events one by one, and positions pass through MouseAt or
 * FingerAt into the stage's coordinates. Two things outlast a single event: Minimised, from which
 * the loop decides whether to pause, and the last mouse release, against which the next press is
 * checked.
 */
using SDL;
using Zubbits.Engine.Input;
using static SDL.SDL3;

namespace Zubbits.Desktop.Devices;

/// <summary>Hands what happens to the window over to the engine.</summary>
sealed unsafe class WindowEvents
{
    // Window managers that inspect clicks make a very short one arrive twice, sooner than any finger could manage:
    // within this time or, when frames are slow, by the next frame.
    const long EchoNanoseconds = 40_000_000;

    readonly GlWindow window;
    (long Time, long Frame) lastRelease = (-EchoNanoseconds, -2);

    public WindowEvents(GlWindow window)
    {
        this.window = window;

        // Otherwise a finger would arrive twice, once as a mouse; and the click that focuses the window would be lost.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // The game draws the text being composed itself, from the editing events that go to
        // InputQueue.Compose.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
    }

    /// <summary>
    /// Follows the events only, so it changes during Pump; the loop compares it with
    /// Application.IsPaused straight afterwards.
    /// </summary>
    public bool Minimised { get; private set; }

    /// <summary>Takes all waiting events; with <paramref name="wait"/> it sleeps until there is one.</summary>
    public void Pump(bool wait)
    {
        SDL_Event next;
        // Only the first event may be waited for. The rest are polled until the queue is empty, so
        // a paused game sleeps here and still handles everything that woke it.
        for (var any = wait ? SDL_WaitEvent(&next) : SDL_PollEvent(&next); any; any = SDL_PollEvent(&next))
            Take(next);
    }

    /// <summary>Safe on any thread.</summary>
    public static void PostQuit()
    {
        // Goes through the queue so that Application.Quit runs on the thread that pumps, and so
        // that a Pump asleep in a minimised game wakes up.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    void Take(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Minimised = true;
                // The release of a held button or finger may not reach a minimised window, which
                // would leave the pointer pressed.
                InputQueue.CancelPointers();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Minimised = false;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputQueue.PointerMove(InputQueue.Mouse, MouseAt(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Both tests must pass. After a release in frame 10, a press in frame 11 is
                // dropped however late it comes, and one in frame 12 counts if 40 ms have gone by.
                // The starting values of lastRelease let the very first press through, even at
                // time 0 in frame 0.
                if ((long)e.button.timestamp - lastRelease.Time >= EchoNanoseconds && Time.Frame - lastRelease.Frame > 1)
                    InputQueue.PointerDown(InputQueue.Mouse, MouseAt(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                lastRelease = ((long)e.button.timestamp, Time.Frame);
                InputQueue.PointerUp(InputQueue.Mouse, MouseAt(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputQueue.Wheel(MouseAt(e.wheel.mouse_x, e.wheel.mouse_y), new(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                InputQueue.PointerDown((long)e.tfinger.fingerID, FingerAt(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                InputQueue.PointerMove((long)e.tfinger.fingerID, FingerAt(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                InputQueue.PointerUp((long)e.tfinger.fingerID, FingerAt(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                // Passes no finger id: the call gives up the pointers together, not just this one.
                InputQueue.CancelPointers();
                break;
            // A key that KeyOf does not know gives null, so the case does not match and the event
            // is dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key:
                InputQueue.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key:
                InputQueue.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputQueue.Text(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                InputQueue.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// SDL gives the mouse in the window's units, and the stage is measured in pixels. At density 2
    /// in a window of 3000 by 1000 pixels, the stage is 2400 wide and starts at 300, so the mouse
    /// at (150, 500) is pixel (300, 1000) and lands on (0, 0). Points beside the stage come out
    /// negative or beyond its size.
    /// </summary>
    Vector2 MouseAt(float x, float y) => OnStage(x * window.PixelDensity, y * window.PixelDensity);

    /// <summary>
    /// Fingers come as fractions of the window, from 0 to 1, so they scale by its pixel size and
    /// need no density.
    /// </summary>
    Vector2 FingerAt(SDL_TouchFingerEvent finger) =>
        OnStage(finger.x * window.PixelSize.Width, finger.y * window.PixelSize.Height);

    /// <summary>Turns pixels from the window's top left into pixels from the bottom left of the game's picture.</summary>
    Vector2 OnStage(float x, float y) => new(x - window.Stage.X, window.PixelSize.Height - y - window.Stage.Y);

    /// <summary>
    /// Several codes may share a key, as Escape and the back button do. Function keys are mapped by
    /// distance, F5 being F1 + 4, so Key must list F1 to F12 in unbroken order.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(code - SDL_Keycode.SDLK_F1),
        _ => null,
    };
}
