using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zubbits.Desktop.Devices;

/// <summary>A native window with an OpenGL 3.3 context, current on the thread that made it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    public const int StencilBits = 8;

    // Beyond these shapes, the panels that wait just outside the screen would come into view.
    const float NarrowestAspect = 1.25f, WidestAspect = 2.4f;

    readonly SDL_GLContextState* context;

    /// <exception cref="DeviceException">There is no display, or it has no OpenGL 3.3.</exception>
    public GlWindow(string title, int width, int height, bool hidden = false)
    {
        // Trying Wayland where there is none makes its library complain on the console.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Left to itself SDL falls back to drawing nowhere, and the player would wait for a window for ever.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new DeviceException("Zubbits needs a display, and none could be opened.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        Handle = SDL_CreateWindow(title, width, height, flags);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
            throw new DeviceException($"Zubbits needs OpenGL 3.3, which this display does not offer: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(Handle, Math.Min(width, 480), Math.Min(height, 300));
        Gl = GL.GetApi(ProcAddress);
        VerticalSync = false;
    }

    public GL Gl { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>
    /// The size in pixels once the events that the display has sent are read. They stay queued for whoever takes
    /// them; only the window's own state moves on.
    /// </summary>
    public (int Width, int Height) LatestPixelSize
    {
        get
        {
            SDL_PumpEvents();
            return PixelSize;
        }
    }

    /// <summary>The pixels that show the game: the whole window or, in a very tall or wide one, its middle.</summary>
    public (int X, int Y, int Width, int Height) Stage
    {
        get
        {
            var (across, up) = PixelSize;
            var (width, height) = (Math.Min(across, (int)(up * WidestAspect)), Math.Min(up, (int)(across / NarrowestAspect)));
            return ((across - width) / 2, (up - height) / 2, width, height);
        }
    }

    /// <summary>Pixels to each of the window's own units: 2 on many high-density screens.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>How often the display that shows the window shows a new picture, or 0 when it does not say.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode == null ? 0 : mode->refresh_rate;
        }
    }

    public bool VerticalSync
    {
        set => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    internal SDL_Window* Handle { get; }

    public static nint ProcAddress(string name) => SDL_GL_GetProcAddress(name);

    public void SetIcon(SKImage picture)
    {
        using var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        picture.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var icon = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
