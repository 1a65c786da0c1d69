/*
 * Paints the interface into a bitmap and compares single pixels with the expected colours. Pixels
 * runs a frame to bring the layout up to date, clears the bitmap to black, paints, and then reads
 * the points, so black means that nothing was drawn there. Points are given in screen units with y
 * running up.
 */
using SkiaSharp;
using Zubbits.Engine.Graphics;

namespace Zubbits.Engine.Tests.UI;

public sealed class PaintingTests : UiTest
{
    static readonly Color Red = new(1, 0, 0);

    readonly SKBitmap bitmap = new(1000, 1000);

    [Fact]
    public void Canvases_are_drawn_by_their_order_and_y_runs_up()
    {
        // Shown first but with the higher order, so it has to be drawn over the white backdrop
        // that is shown after it.
        Show(Box("Top", 200, 200).At(Anchor.TopLeft).With(new Image { Color = Red })).Require<Canvas>().SortingOrder = 1;
        Show(Backdrop("Back", Color.White));

        Assert.Equal([SKColors.Red, SKColors.White], Pixels((100, 900), (100, 100)));
    }

    [Fact]
    public void Only_an_opaque_backdrop_over_the_whole_screen_hides_what_is_behind()
    {
        // Opaque, but it does not fill the screen, so it can't count as cover.
        Show(Backdrop("Back", Red).Fill(0, 100));
        Show(
            Backdrop("Dim"),
            Backdrop("Sky", Theme.Daylight).With(new CanvasGroup { Alpha = 0.9f }, out var fade).As(out var sky));
        Assert.False(UiPainter.CoversScreen);

        fade.Alpha = 1;
        Assert.True(UiPainter.CoversScreen);

        // Moving the backdrop up by 10 uncovers a strip at the bottom, which is enough for the
        // view behind to be needed again.
        sky.AnchoredPosition = new(0, 10);
        Assert.False(UiPainter.CoversScreen);
    }

    [Fact]
    public void Groups_fade_and_clips_cut_what_is_below_them()
    {
        Show(Box("Window", 100, 100, Box("Large", 900, 900).With(new Image())).Clipped().With(new CanvasGroup { Alpha = 0.2f }));

        // White at an alpha of 0.2 over black gives 0.2 × 255 = 51. The second point is inside the
        // large box but outside the window, which ends at 550.
        Assert.Equal([new(51, 51, 51), SKColors.Black], Pixels((500, 500), (600, 500)));
    }

    /// <summary>
    /// A quarter reaches from the left edge to x = 250, from the bottom edge to y = 250, or over
    /// the upper right part for a radial fill. The first point lies inside it, the second outside.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 100, 900, 300, 900)]
    [InlineData(FillMethod.Vertical, 900, 100, 900, 300)]
    [InlineData(FillMethod.Radial, 990, 990, 990, 400)]
    public void A_quarter_is_filled_from_the_right_side(FillMethod method, int inX, int inY, int outX, int outY)
    {
        Show(Group("Fill").With(new Image { FillMethod = method, FillAmount = 0.25f }));

        Assert.Equal([SKColors.White, SKColors.Black], Pixels((inX, inY), (outX, outY)));
    }

    [Fact]
    public void Pictures_are_tinted_and_greyed()
    {
        Show(Icon("stop", 200).Tinted(Red).At(-200, 0), Box("Grey", 200, 200).With(new Image(new Shape(Red)) { Greyed = true }));

        // The last point is in a corner of the grey box that its shape leaves empty.
        var pixels = Pixels((300, 500), (500, 500), (405, 405));
        Assert.Equal([SKColors.Red, SKColors.Black], [pixels[0], pixels[2]]);
        Assert.True(pixels[1] is { Red: > 50 and < 100 } grey && grey.Green == grey.Red && grey.Blue == grey.Red);
    }

    [Fact]
    public void A_render_texture_shows_its_latest_frame()
    {
        var view = new RenderTexture(1, 1);
        Show(Picture("View", new TextureSprite(view), 100, 100));
        Assert.Equal([SKColors.Black], Pixels((500, 500)));

        view.Receive([0, 0, 255, 255]);
        Assert.Equal([SKColors.Blue], Pixels((500, 500)));
    }

    [Fact]
    public void A_changed_text_is_drawn_anew()
    {
        Show(Heading("Text", "I", 400).Tinted(Color.White).As(out Label label));
        Assert.Equal([SKColors.White], Pixels((500, 500)));

        label.Text = "O";
        Assert.Equal([SKColors.Black], Pixels((500, 500)));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        Show(Card("Card",
            Banner("Title", "Hello there"), Pill("Go", "Go", Theme.Go, out _, "play"), Switch("Switch", out _),
            Groove("Slider", 400, out _),
            Field("Name", "Name", 400, out _),
            Scroller("List", Axes.Vertical, Column(Dial("Dial", Theme.Go, 400, out _)), out _).Sized(400, 100)));
        using var surface = new SKCanvas(bitmap);
        // The first run lets one-time allocations happen, so that the same five frames can then be
        // measured on their own.
        Run();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Run()
        {
            for (var i = 0; i < 5; i++)
            {
                // The pointer moves up the screen, from y = 0 to 800, so that hovering is part of
                // what is measured.
                InputQueue.PointerMove(InputQueue.Mouse, new(500, 200 * i));
                Application.Step(FrameTime);
                UiPainter.Paint(surface);
            }
        }
    }

    SKColor[] Pixels(params (int X, int Y)[] points)
    {
        Frames();
        using var surface = new SKCanvas(bitmap);
        surface.Clear(SKColors.Black);
        UiPainter.Paint(surface);
        // Bitmap rows count down from the top, so y = 0 is read from row 999.
        return [.. points.Select(point => bitmap.GetPixel(point.X, 999 - point.Y))];
    }
}
