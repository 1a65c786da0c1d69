namespace Norvell.Tivora.Zubbits;

/// <summary>The Bluetooth badge, which rests above the top of the screen.</summary>
static class BlueToothIndicatorLayout
{
    public static Node Build() => Overlay("BlueToothIndicator", UiLayer.Corners,
        Chip("BlueToothIndicatorTop",
                Emblem("bluetooth", Theme.Sky, 104),
                Icon("power-brush", 96).Tinted(Theme.Ink),
                Box("Status", 156, 104,
                    // Full stops sit on the baseline, so the line is raised to bring them to the middle.
                    Heading("SearchingDots", "", 96).OneLine().At(Anchor.Left, 0, 26).Tinted(Theme.Sky.Edge).As(out Label dots),
                    Icon("check", 92).Named("BrushConnected").Tinted(Theme.Go).As(out Image connected),
                    Icon("close", 84).Named("BrushNotConnected").Tinted(Theme.Stop).As(out Image notConnected)))
            .At(Anchor.Top, 0, 200).Untouchable()
            .With(new BlueToothIndicatorUI
            {
                connectedImage = connected,
                notConnectedImage = notConnected,
                progressText = dots,
            }));
}
