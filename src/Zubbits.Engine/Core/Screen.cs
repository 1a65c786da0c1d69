namespace Zubbits.Engine;

/// <summary>The surface the game is drawn on. The platform sets its size and follows the two wishes.</summary>
public static class Screen
{
    static Screen() => ProcessState.OnReset(() => (Width, Height, Dpi, KeepAwake, FullScreen) = (1280, 800, 170, false, false));

    /// <summary>In pixels, like every screen position; those count from the bottom left.</summary>
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 800;
    public static float Dpi { get; private set; } = 170;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>Holds off the screen saver; otherwise the system's own setting applies.</summary>
    public static bool KeepAwake { get; set; }

    public static bool FullScreen { get; set; }

    public static void Resize(int width, int height, float dpi) =>
        (Width, Height, Dpi) = (Math.Max(width, 1), Math.Max(height, 1), dpi);
}
