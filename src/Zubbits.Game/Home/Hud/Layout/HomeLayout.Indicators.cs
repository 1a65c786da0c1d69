using static Norvell.Tivora.Zubbits.localStringID;

namespace Norvell.Tivora.Zubbits;

static partial class HomeLayout
{
    const float ChipHeight = Theme.Target, ChipWidth = 500;

    /// <summary>From the left edge to the level chip, and from the right edge to the streak chip.</summary>
    const float LevelInset = 256, StreakInset = 428;

    public static UiNode StreakReadout(string name, out Label days, out Label title, out Label daysLeft)
    {
        var number = HabitatButtonController.StreakLabelRest;
        return Readout(name,
            Flame(200, Banner("StreakLabel", None, 66).At(number.X, number.Y).As(out days)),
            Line(Heading("StreakTitle", None, 46), 30).As(out title),
            Line(Body("StreakDescription", None, 38), -30).As(out daysLeft));
    }

    static UiNode LevelIndicator(out Node fill, out Image badge, out Label title) => Readout("LevelIndicator",
            Picture("LevelIcon", (Sprite?)null, 176, 176).As(out badge),
            Line(Heading("LevelTitle", None, 46), 30).As(out title),
            LevelBar(out var bar)
                .Holding(new Node("XPFillBar").As(out fill))
                .With(new ScaleGauge { Source = fill, FullScale = HabitatButtonController.FullBar, Fill = bar }))
        .At(Anchor.TopLeft, LevelInset, -Theme.Margin);

    static UiNode LevelBar(out Image fill) => Bar("LevelBar", Theme.Go, 300, 38, out fill).At(Anchor.Left, 162, -30);

    // The dock and the flame are placed so that the counter and its number are at rest where counting up leaves them.
    static UiNode StreakCounter(out UiNode counter, out Label days, out Label title, out Label daysLeft)
    {
        var rest = HabitatButtonController.StreakCounterRest;
        counter = StreakReadout("StreakCounter", out days, out title, out daysLeft).At(rest.X, rest.Y);
        return Box("StreakDock", ChipWidth, ChipHeight, counter).At(Anchor.TopRight, -StreakInset - rest.X, -Theme.Margin);
    }

    static UiNode StreakBubble() =>
        Card("StreakBubble", Heading("Title", StreakInfoHeader, 56), Body("Body", StreakInfoDescription, Theme.SmallSize))
            .Wide(760).At(Anchor.Top, 0, -ChipHeight - Theme.Gap);

    static UiNode Flame(float size, UiNode number) =>
        Illustration("StreakFlame", size).Holding(number.AtMost(size * 0.6f).OneLine());

    /// <summary>A cream pill with a picture that spills over its left end.</summary>
    static UiNode Readout(string name, UiNode picture, UiNode upper, UiNode lower) =>
        Box(name, ChipWidth, ChipHeight, upper, lower, picture.CenteredOn(Anchor.Left, 62, 2)).Backed(Theme.Cream.Raised);

    static UiNode Line(UiNode text, float y) => text.Sized(306, 62).Aligned(Anchor.Left).OneLine().At(Anchor.Left, 164, y);
}
