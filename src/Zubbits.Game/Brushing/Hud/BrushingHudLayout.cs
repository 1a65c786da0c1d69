/*
 * Builds the timer and pause button and hands both back to the caller. The timer face is put
 * together first, because its out variables supply the parts that BrushingUIController needs. That
 * controller is then attached to the outer box, which is therefore the node it slides.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The timer in the top right corner of a lesson, and the pause button in the top left.</summary>
static class BrushingHudLayout
{
    // Any larger on a phone, and the ribbon would touch the on-screen toothbrush.
    static float Size => OnPhone(296, 330);
    /// <summary>
    /// Leaves one margin on each side of the face.
    /// </summary>
    static float Room => Size + 2 * Theme.Margin;

    public static UiNode Build(out BrushingUIController timer, out Button pause)
    {
        // Both badges take the same spot on the face, as the controller shows one or the other.
        UiNode Badge(string name, string icon, Tone tone) =>
            Emblem(icon, tone, 88).Named(name).CenteredOn(Anchor.TopLeft, 30, -40);

        // Inner sizes follow from Size: on a phone 296 gives a ring of 244 and a time label 166
        // wide, elsewhere 330 gives 278 and 200.
        var face = Box("TimerFace", Size, Size,
                Dial("TimerRing", Theme.Go, Size - 52, out var fill).At(0, 4).As(out Image track),
                Heading("TimeLeft", localStringID.None, OnPhone(78, 88)).OneLine().Wide(Size - 130).At(0, 4).As(out Label time),
                Badge("Connected", "bluetooth", Theme.Sky).As(out Image connected),
                Badge("NotConnected", "close", Theme.Muted).As(out Image notConnected),
                ModeRibbon(out var ribbon, out var mode))
            .Backed(Theme.Cream.Raised);
        timer = new()
        {
            timerFront = fill,
            timerBack = track,
            timerText = time,
            modeText = mode,
            modeRibbon = ribbon,
            connectedImage = connected,
            notConnectedImage = notConnected,
        };

        // The timer starts its own width and a margin beyond the right edge, and the controller
        // slides it to 0. The pause button starts inactive.
        return Overlay("BrushingHud", UiLayer.Brushing,
            Box("BrushingTimer", Room, Room, face).At(Anchor.TopRight, Room + Theme.Margin, 0).Untouchable().With(timer),
            Disc("PauseBrushing", "pause", Theme.Navigate, out pause, 176).Docked(Anchor.TopLeft).Silent().Inactive());
    }

    /// <summary>
    /// Starts inactive, since there is no mode to show until SetModeText receives some text.
    /// </summary>
    static UiNode ModeRibbon(out UiNode ribbon, out Label mode) => Box("PowerModeRibbon", Size - 20, 76,
            Heading("PowerMode", localStringID.None, 42).OneLine().Tinted(Color.White).Sized(Size - 64, 60).At(0, 3).As(out mode))
        .Backed(Theme.Navigate.Raised).CenteredOn(Anchor.Bottom, 0, 6).Inactive().As(out ribbon);
}
