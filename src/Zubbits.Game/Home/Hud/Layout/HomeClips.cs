namespace Norvell.Tivora.Zubbits;

/// <summary>How the home screen's bars slide in and out.</summary>
static class HomeClips
{
    public const string Show = "show", BannerOpen = "bannerOpen", Hide = "hide";
    public const string TopBar = "HomeTopBar", BottomBar = "HomeBottomBar";
    public const string StartDock = "StartDock";

    const float Away = 320, SlideTime = 0.25f;

    /// <summary>Longer than the controller waits before it lays the screen out, which is what ends a show.</summary>
    const float Length = 0.4f;

    /// <summary>A group that stays out of sight until the first show.</summary>
    public static UiNode Bar(string name, params IEnumerable<Node?> children)
    {
        var bar = Group(name, children).With(new CanvasGroup { Alpha = 0 });
        bar.AnchoredPosition = Parked(name);
        return bar;
    }

    public static ClipPlayer Player() => new(
        new AnimationClip(Show, Slide(0, 1)) { Length = Length },
        new AnimationClip(Hide, Slide(1, 0)) { Length = Length },
        new AnimationClip(BannerOpen, [.. Slide(1, 1), Swell(StartDock, (0, 1), (0.12f, 1.07f), (0.3f, 1))]));

    static Vector2 Parked(string bar) => new(0, bar == BottomBar ? -Away : Away);

    /// <summary>Takes every bar from one state to another: 0 is parked and 1 in place.</summary>
    static Track[] Slide(float from, float to) =>
    [
        .. ((string[])[TopBar, BottomBar]).SelectMany(bar => (Track[])
        [
            Track.Of(bar, AnimatedProperty.Alpha, (0, from), (SlideTime, to)),
            Track.Of(bar, AnimatedProperty.AnchoredPosition,
                (0, Parked(bar) * (1 - from)), (SlideTime, Parked(bar) * (1 - to))).Smooth(),
        ]),
    ];

    public static Track Swell(string node, params (float Time, float Scale)[] keys) =>
        Track.Of(node, AnimatedProperty.Scale, [.. keys.Select(key => (key.Time, new Vector3(key.Scale, key.Scale, 1)))])
            .Smooth();
}
