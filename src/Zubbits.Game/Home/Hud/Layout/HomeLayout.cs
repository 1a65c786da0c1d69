/*
 * Assembles the whole home screen from the builders in this class and connects it to one
 * HabitatButtonController. Build makes three overlays, for buttons, indicators and the tour with
 * its dialogs, and collects the parts that change through out variables. It then puts the clip
 * player and the controller on their common parent, and attaches the click handlers last, since
 * they are methods of that controller.
 */
using static Norvell.Tivora.Zubbits.localStringID;

namespace Norvell.Tivora.Zubbits;

/// <summary>The home screen: indicators along the top, buttons along the bottom, and the tours and dialogs over them.</summary>
static partial class HomeLayout
{
    /// <summary>
    /// Shared by the start and dashboard buttons, their copies on the tour and the "next" sign,
    /// which has to cover the start button.
    /// </summary>
    const float BigButton = 196;

    public static Node Build()
    {
        // The info button stays outside the bottom bar, because the hide clip slides and fades the
        // bars. Its own CanvasGroup lets InfoButtonFade drive it apart from them.
        var buttons = Overlay("HomeButtons", UiLayer.Home,
            HomeClips.Bar(HomeClips.BottomBar, StartButton(out var start), DashboardButton(out var dashboard)),
            Disc("InfoButton", "help", Theme.Navigate, out var info).At(Anchor.TopRight, -240, -Theme.Margin).Silent()
                .With(new InputLockedButton())
                .With(new CanvasGroup { Alpha = 0 }, out var fading).With(new InfoButtonFade { Group = fading }));
        var indicators = Overlay("HomeIndicators", UiLayer.Home, HomeClips.Bar(HomeClips.TopBar,
            LevelIndicator(out var fill, out var badge, out var levelTitle).As(out var level),
            StreakCounter(out var counter, out var days, out var streakTitle, out var daysLeft).Holding(
                StreakBubble().As(out var streakBubble))));
        // Later children lie over earlier ones. The tap area therefore comes after the pages, to
        // catch taps anywhere on them, but before the two dialogs, whose own buttons must stay
        // within reach.
        var tour = Overlay("HomeTour", UiLayer.Panels,
            BubblesPage(out var dimmer, out var homeBubbles).As(out var bubblesPage),
            TrayPage(out var trayDimmer, out var tray, out var trayBubbles).As(out var trayPage),
            FirstPage().As(out var firstPage),
            LastPage().As(out var lastPage),
            PageCounter(out var page, out var pages),
            Group("NextPageButton").Tappable(out var next).Silent(),
            WelcomeBack(out var explore, out var skip).As(out var welcome),
            StreakAward(out var name, out var streak, out var collect).As(out var award));
        // Added once the tour exists, as it needs the tour's canvas. It follows the dimmer of the
        // bubbles page alone; on the tray page the indicators keep their usual order and are
        // dimmed.
        indicators.Add(new Spotlight { Dimmer = dimmer.Node, Above = tour.Require<Canvas>() });

        // The clips address the bars and the start dock by name, so the player sits on the node
        // that holds both overlays.
        var home = new Node("Home").Holding(buttons, indicators, tour).With(HomeClips.Player(), out var player);
        var controller = home.Add(new HabitatButtonController
        {
            startBrushingButton = start,
            startBrushingLabel = start.Node.GetInChildren<Label>()!,
            myDashboardButton = dashboard,
            InfoButton = info.Node,
            clipPlayer = player,
            showClip = HomeClips.Show,
            bannerOpenClip = HomeClips.BannerOpen,
            hideClip = HomeClips.Hide,
            LevelIndicatorRoot = level,
            XPFillBar = fill,
            LevelIcon = badge,
            LevelTitleLabel = levelTitle,
            StreakCounter = counter,
            StreakLabel = days,
            StreakTitle = streakTitle,
            StreakDescription = daysLeft,
            StreakBubble = streakBubble,
            StreakAwardDialog = award,
            StreakAwardNameLabel = name,
            StreakAwardValueLabel = streak,
            InfoRoot = bubblesPage,
            BlackOut = dimmer,
            Bubble1 = homeBubbles[0],
            Bubble2 = homeBubbles[1],
            Bubble3 = homeBubbles[2],
            Bubble4 = homeBubbles[3],
            Info2Root = trayPage,
            BlackOut2 = trayDimmer,
            Bubble5 = trayBubbles[0],
            Bubble6 = trayBubbles[1],
            FakeTrayIcon = tray,
            QuickAppBefore = firstPage,
            QuickAppAfter = lastPage,
            PageNumberLabel = page,
            PageNumber2Label = pages,
            NextPageButton = next,
            WelcomeBackPopUp = welcome,
        });
        info.Clicked += controller.OnInfoTapped;
        next.Clicked += controller.OnInstructionsTapped;
        explore.Clicked += controller.OnExploreTapped;
        skip.Clicked += controller.OnSkipTapped;
        collect.Clicked += controller.CloseStreakAward;
        return home;
    }

    /// <summary>
    /// The dock and the pill are separate nodes so that the banner clip can swell the dock while
    /// the pill keeps its own pulse. The dock has no width, and the pill is centred on it, so a
    /// longer text spreads to both sides, up to 1000.
    /// </summary>
    static UiNode StartButton(out Button button) => Box(HomeClips.StartDock, 0, BigButton,
            Pill("StartBrushingButton", None, Theme.Go, out button, "toothbrush", BigButton).With(new InputLockedButton())
                .Set<Label>(label => label.Text = "Start brushing").AtMost(1000).At(0, 0).Pulsing(0.02f, 2).Silent())
        .Docked(Anchor.Bottom);

    /// <summary>
    /// The tooth badge is built switched off, and as a child of the button it slides and fades
    /// along with it.
    /// </summary>
    static UiNode DashboardButton(out Button button) => Disc("DashboardButton", "trophy", Theme.Reward, out button, BigButton)
        .With(new InputLockedButton())
        .Docked(Anchor.BottomRight).Silent().Holding(
            Picture("DentistUnlockedNotification", Theme.Round, 96, 96).Holding(Emblem("tooth", Theme.Stop, 84))
                .CenteredOn(Anchor.TopLeft, 18, -18).Pulsing(0.1f).Inactive());
}
