/*
 * Builds the home node tree in one expression and hands its parts to a HabitatButtonController on
 * the same node. The out variables are filled as the children are built, so the clip player and
 * the controller must come after them in the chain. The bar starts at alpha 0 and is raised by the
 * show clip.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The home screen's overlay.</summary>
static class HomeLayout
{
    public static Node Build() => new Node("Home").Holding(
            new Node("HabitatManager").With(new HabitatManager()),
            Overlay("HomeControls", UiLayer.Home, Group("Bar",
                Pill("StartBrushingButton", localStringID.None, Theme.Go, out var start, "toothbrush", 196)
                    .As(out Label label).Docked(Anchor.Bottom),
                Disc("DashboardButton", "trophy", Theme.Reward, out var dashboard, 196).Docked(Anchor.BottomRight),
                Box("LevelIndicator", 1, 1).As(out var level),
                Disc("InfoButton", "help", Theme.Navigate, out var info).At(Anchor.TopRight, -236, -Theme.Margin))
                .With(new CanvasGroup { Alpha = 0 }).Silent()))
        .With(new ClipPlayer(Fade("show", 0, 1), Fade("banner", 1, 1), Fade("hide", 1, 0)), out var player)
        .With(new HabitatButtonController
        {
            startBrushingButton = start,
            startBrushingLabel = label,
            myDashboardButton = dashboard,
            InfoButton = info.Node,
            LevelIndicatorRoot = level,
            clipPlayer = player,
            showClip = "show",
            bannerOpenClip = "banner",
            hideClip = "hide",
        });

    /// <summary>
    /// Finds its target by the name "Bar", so renaming that group breaks the fades. From 1 to 1 the
    /// clip just holds full opacity for 0.4 seconds.
    /// </summary>
    static AnimationClip Fade(string name, float from, float to) =>
        new(name, Track.Of("Bar", AnimatedProperty.Alpha, (0, from), (0.4f, to)));
}
