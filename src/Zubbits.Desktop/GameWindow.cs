using Silk.NET.OpenGL;
using SkiaSharp;
using Zubbits.Desktop.Devices;
using Zubbits.Desktop.Rendering;
using Zubbits.Engine.Graphics;
using Zubbits.Engine.UI;

namespace Zubbits.Desktop;

/// <summary>Shows the engine's state in a window: what the cameras see, and the UI over it.</summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>For so many frames after the window last changed size, it is cleared before it is drawn.</summary>
    const int UnsettledFrames = 30;

    readonly DeviceKind device;
    readonly SceneRenderer scene;
    readonly GRGlInterface skiaGl;
    readonly GRContext skia;
    readonly NativeHeap heap = new();
    SKSurface? surface;
    Letterbox? letterbox;
    (int X, int Y, int Width, int Height) stage;
    (int Width, int Height) windowPixels;
    int sinceResize = UnsettledFrames;

    /// <param name="fourSamples">Four samples to a pixel even in software, to see what smoothing should come near.</param>
    public GameWindow(int width, int height, DeviceKind device, bool fourSamples = false)
    {
        this.device = device;
        Sprite.ParseAhead = true;
        WarmUp.Begin();
        Native = new GlWindow("Zubbits", width, height);
        scene = new SceneRenderer(Native.Gl, fourSamples);

        // Under GLX every name resolves, so Skia would call EGL functions that are not there.
        skiaGl = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GlWindow.ProcAddress(name));
        skia = GRContext.CreateGl(skiaGl) ?? throw new DeviceException("Zubbits cannot draw with this display's OpenGL driver.");
    }

    public GlWindow Native { get; }

    /// <summary>The triangles of the last frame's fullest view.</summary>
    public int Triangles => scene.Triangles;

    uint Framebuffer => letterbox?.Framebuffer ?? 0;

    /// <summary>Tells the engine how large the window is now.</summary>
    public void ReportSize()
    {
        if (Native.PixelSize is var pixels && pixels != windowPixels)
            (windowPixels, sinceResize) = (pixels, 0);

        var now = Native.Stage;
        device.ResizeScreen(now.Width, now.Height);
        if (now == stage)
            return;

        surface?.Dispose();
        letterbox?.Dispose();
        (stage, surface) = (now, null);
        letterbox = now.X > 0 || now.Y > 0 ? new Letterbox(Native.Gl, now.Width, now.Height) : null;
    }

    /// <summary>
    /// Whether the window has changed size since <see cref="ReportSize"/>. The driver may take the new size in the
    /// middle of a frame laid out for the old one, which would then show at its old size in a corner of a black window.
    /// </summary>
    public bool ResizedSinceReport => Native.LatestPixelSize != windowPixels;

    public void Draw()
    {
        // A view that clears writes every pixel of the picture, so the window is not cleared under it. While the window
        // changes size, though, its driver may hand out a buffer of the next size, or one with an older picture in it,
        // before that size is reported; whatever the picture left of it would show.
        if (sinceResize < UnsettledFrames)
        {
            sinceResize++;
            ClearWindow();
        }

        if (!UiPainter.CoversScreen || AnyCameraFeedsATexture())
            scene.Render(Framebuffer, Screen.Width, Screen.Height);
        skia.ResetContext();
        UiPainter.Paint(Surface().Canvas);
        skia.Flush();
        letterbox?.Show(stage.X, stage.Y);

        // Left to itself, Skia keeps every picture that it has ever drawn, up to 256 MB.
        skia.PurgeUnusedResources(milliseconds: 5000);
        heap.TrimNowAndThen();
    }

    /// <summary>Draws nothing at all, which is the yardstick for the cost of a frame.</summary>
    public void DrawEmpty()
    {
        Native.Gl.Disable(EnableCap.ScissorTest);
        Native.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Draws a frame and gives it as a PNG.</summary>
    public byte[] Photograph()
    {
        Draw();
        skia.ResetContext();
        using var picture = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        Surface().ReadPixels(picture.Info, picture.GetPixels(), picture.RowBytes, 0, 0);
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return png!.ToArray();
    }

    public void Dispose()
    {
        surface?.Dispose();
        letterbox?.Dispose();
        skia.Dispose();
        skiaGl.Dispose();
        scene.Dispose();
        Native.Dispose();
    }

    void ClearWindow()
    {
        var gl = Native.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    SKSurface Surface()
    {
        if (surface == null)
        {
            var framebuffer = new GRGlFramebufferInfo(Framebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(Screen.Width, Screen.Height, 0, GlWindow.StencilBits, framebuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface;
    }

    static bool AnyCameraFeedsATexture()
    {
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i].Target != null)
                return true;
        }

        return false;
    }
}
