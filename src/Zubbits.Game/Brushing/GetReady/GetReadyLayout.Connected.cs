/*
 * Builds the parts of the get-ready screen that belong to a connected brush: the large picture
 * with its dollop and speech bubbles, the panel with the timer and mode, and the card that
 * explains the modes. The methods only lay things out and return buttons and controllers through
 * out parameters, which Build passes to GetReadyToBrushStateController. The switch for the tips is
 * the exception, as its click is wired here.
 */
using static Norvell.Tivora.Zubbits.localStringID;

namespace Norvell.Tivora.Zubbits;

// The connected brush, its timer and the card about its modes.
static partial class GetReadyLayout
{
    /// <summary>The power button in the picture of the brush, from its middle.</summary>
    static readonly Vector2 PowerButton = new(150, -130);

    /// <summary>The seconds for which the brush wonders aloud where it is, before the heading carries on alone.</summary>
    const float WonderingTime = 5;

    /// <summary>
    /// The whole picture is the button, not just the power button on it, whose place the halo
    /// marks. The three bubbles share one spot and start inactive; TivBrushBubbleController
    /// receives all three. The searching one also gets a timed hide of WonderingTime, 5 seconds.
    /// </summary>
    static UiNode ConnectedPanel(out Button brush, out DollopController dollop) => Box("ConnectedPanel", 1360, 600,
            Picture("PressStartArea", "Illustrations/GetReady/ConnectedBrush", 1360, 600).Tappable(out brush).Silent()
                .Set<Button>(button => button.Softness = 0.03f)
                .Holding(
                    ToothpasteLayout.Dollop(out dollop).At(-452, 46).Scaled(0.7f),
                    Picture("Halo", new Ring(10), 150, 150).At(PowerButton.X, PowerButton.Y).Pulsing(0.12f, 1.1f)),
            Bubble("SearchingBubble", "search", SearchingGetReadyToBrushBubbleText)
                .With(new OnTheControllerSillyTimedHide { SecondsToWait = WonderingTime }).As(out var searching),
            Bubble("NoBrushFoundBubble", "help", BrushNotFoundBubbleText).As(out var notFound),
            Bubble("PressStartBubble", "power", UIRootGetReadyToBrushGetReadyToBrushTivPressStartAreaPressStartBubbleText)
                .As(out var press))
        .Rising(OnPhone(-6, -54), OnPhone(1, 1.18f))
        .With(new TivBrushBubbleController
        {
            searchingBubble = searching,
            noBrushFoundBubble = notFound,
            defaultPressStartBubble = press,
        });

    /// <summary>
    /// Placed from PowerButton, at (200, 126), with the tail 50 left of its middle, so the tail
    /// stands at x = 150, right above the power button. The tail is a square turned by 45 degrees,
    /// whose lower corner makes the point. Untouchable lets a press on the bubble through to the
    /// brush beneath it.
    /// </summary>
    static UiNode Bubble(string name, string icon, localStringID text) => Box(name, 720, 200,
            Group("Balloon").Backed(Theme.Cream.Card),
            Picture("Tail", new Shape(Theme.Cream) { Radius = 12 }, 84, 84).CenteredOn(Anchor.Bottom, -50, 6).Turned(45),
            Row(Emblem(icon, Theme.Reward), Heading("Text", text, 58).Growing().With(new BrushButtonCue()))
                .Padded(40, 20).Fill())
        .At(PowerButton.X + 50, PowerButton.Y + 256).Bobbing(9, 1.6f).Untouchable().Inactive();

    /// <summary>
    /// Time and mode start without text and are handed to TimerPanelController. The panel is 280
    /// high and parked 400 below the bottom edge, so it is wholly out of sight until its animation
    /// brings it up to the margin.
    /// </summary>
    static UiNode TimerPanel(out Button info, out TimerPanelController timer) => Column(
            Row(
                Emblem("timer", Theme.Sky, 104),
                Heading("TimerLabel", None, 76).As(out Label time),
                Column(
                    Body("ModeTitle", PowerModeText, 36).OneLine(),
                    Heading("ModeLabel", None, 46).OneLine().As(out Label mode)).Spaced(0).Growing(),
                Disc("TimerInfo", "info", Theme.Navigate, out info, 116).Silent()).Spaced(16).Stretched(),
            Row(
                Heading("IntroTitle", TimerPaneChalboardTipsTitleText, 40).Aligned(Anchor.Left).Tall(104).Growing(),
                IntroSwitch(out var slider)).Spaced(16).Stretched())
        .Named("TimerPanel").Spaced(8).Padded(40, 20).Sized(616, 280).Backed(Theme.Cream.Card)
        .At(Anchor.BottomRight, -Theme.Margin, -400)
        .With(new PanelAnimation { movementType = MovementType.Vertical, showPosition = new(0, Theme.Margin) })
        .With(new TimerPanelController { timerLabel = time, modeLabel = mode, sliderController = slider }, out timer);

    static UiNode IntroSwitch(out ChalkboardTipsSliderController controller)
    {
        // The slider only carries the look, with the knob as its handle and the green part as its
        // fill. Touches are meant for the Tap group, added last. The track starts in the same
        // muted style that the controller is given for off, so the two should be changed together.
        var track = Box("IntroSwitch", 190, 104,
                Icon("close", 44).At(Anchor.Right, -26, 0),
                Group("Lit").With(new Image(Theme.Go.Flat), out var lit),
                Picture("Knob", Theme.Paper.Raised, 104, 104).As(out var knob).Holding(Icon("bulb", 56).Tinted(Theme.Reward)),
                Group("Tap").Tappable(out var tap).Silent())
            .Backed(Theme.Muted.Flat).As(out Image background)
            .With(new Slider { WholeNumbers = true, Handle = knob, Fill = lit }, out var slider)
            .With(new ChalkboardTipsSliderController
            {
                spriteBgOn = Theme.Go.Flat,
                spriteBgOff = Theme.Muted.Flat,
                sliderBackground = background,
                tipsSlider = slider,
            }, out controller);
        // Wired last because the controller exists only once the chain above has run.
        tap.Clicked += controller.OnClickSlider;
        return track;
    }

    /// <summary>
    /// The caller names the card and its button, and must wire the button itself, since nothing
    /// here closes the card. The animation is on the card's own node, from which Build takes it as
    /// the timer's info screen.
    /// </summary>
    public static UiNode ModesCard(string name, string closeName, out Button close) =>
        NoticeLayout.Build(name, DeviceUtility.IsPhoneClass,
            Illustration("TwoMinutes"),
            NoticeLayout.Words(PowerModeInfoTitleText, PowerModeInfoContentText, out _, out _),
            Pill(closeName, UIRootPopupDialogTipStyleButtonText, Theme.Go, out close, "check"))
        .With(new PanelAnimation { movementType = MovementType.Vertical });
}
