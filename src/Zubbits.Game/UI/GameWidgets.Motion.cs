namespace Norvell.Tivora.Zubbits;

static partial class GameWidgets
{
    /// <summary>How far below the middle of the screen a panel waits.</summary>
    const float Offstage = 1600;

    /// <summary>
    /// Parks a panel below the screen, for its <see cref="PanelAnimation"/> or <see cref="UIAnimationHelper"/> to slide it
    /// up to the middle. The screen behind dims as it comes, by <paramref name="shade"/> if one is given.
    /// </summary>
    public static UiNode Modal(UiNode panel, UiNode? shade = null)
    {
        var pivot = panel.Pivot;
        return Group(
            panel.Name + "Modal", (shade ?? Backdrop("Shade")).As(out Image dimming), panel.At(0, -Offstage).Pivoted(pivot))
            .With(new CanvasGroup(), new ModalShade { Panel = panel, Shade = dimming });
    }

    /// <summary>Keeps a node that is placed by its anchors drifting gently to and fro.</summary>
    public static UiNode Bobbing(this UiNode node, float height = 12, float period = 2.4f, float phase = 0, float tilt = 0) =>
        node.With(new Bob { Offset = new(0, height), Period = period, Phase = phase, Tilt = tilt });

    /// <summary>Makes a node swell and settle in turn, to show that it is the thing to tap next.</summary>
    public static UiNode Pulsing(this UiNode node, float swell = 0.04f, float period = 1.4f) =>
        node.With(new Bob { Swell = swell, Period = period });

    /// <summary>A window that shows one of its pages at a time and is swiped sideways.</summary>
    public static UiNode Pager(
        string name, float width, float height, out ScrollViewSnapToTarget pager, params IEnumerable<UiNode> pages) =>
        Scroller(name, Axes.Horizontal, Row(pages.Select(page => page.Sized(width, height))).Spaced(0), out _)
            .Sized(width, height)
            .With(new ScrollViewSnapToTarget { VelocityThreshold = 400, SnapSpeed = 9 }, out pager);
}
