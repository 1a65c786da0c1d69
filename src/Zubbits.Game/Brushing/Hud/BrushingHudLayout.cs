namespace Norvell.Tivora.Zubbits;

/// <summary>The timer in the top right corner of a lesson, and the pause button in the top left.</summary>
static class BrushingHudLayout
{
    const float Size = 380, Room = Size + 2 * Theme.Margin;

    public static UiNode Build(out BrushingUIController timer, out Button pause)
    {
        UiNode Badge(string name, string icon, Tone tone) => Emblem(icon, tone, 96).Named(name).CenteredOn(Anchor.BottomRight, -44, 52);

        var face = Box("TimerFace", Size, Size,
                Dial("TimerRing", Theme.Go, Size - 52, out var fill).At(0, 4).As(out Image track),
                Heading("TimeLeft", localStringID.None, 96).OneLine().Wide(230).At(0, 4).As(out Label time),
                Badge("Connected", "bluetooth", Theme.Sky).As(out Image connected),
                Badge("NotConnected", "close", Theme.Muted).As(out Image notConnected),
                Banner("PowerMode", localStringID.None, 52).OneLine().Wide(Room - 24).At(Anchor.Bottom, 0, -84).As(out Label mode))
            .Backed(Theme.Cream.Raised);
        timer = new()
        {
            timerFront = fill,
            timerBack = track,
            timerText = time,
            modeText = mode,
            connectedImage = connected,
            notConnectedImage = notConnected,
        };

        return Overlay("BrushingHud", UiLayer.Brushing,
            Box("BrushingTimer", Room, Room, face).At(Anchor.TopRight, Room + 40, 0).Untouchable().With(timer),
            Disc("PauseBrushing", "pause", Theme.Navigate, out pause, 176).Docked(Anchor.TopLeft).Silent().Inactive());
    }
}
