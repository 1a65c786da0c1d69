/*
 * Lays out the get-ready screen and connects it to GetReadyToBrushStateController. Build creates
 * every panel, heading and button, collecting the parts through out parameters, and passes them on
 * in one initializer; no behaviour is decided here. The panels for a manual and a connected brush
 * both start below the screen, and the headings share one place at the top, so it is the
 * controller that settles what is seen.
 */
using static Norvell.Tivora.Zubbits.localStringID;

namespace Norvell.Tivora.Zubbits;

/// <summary>The get-ready screen: a heading, a large brush and, along the bottom, what can be chosen.</summary>
static partial class GetReadyLayout
{
    /// <summary>From the top edge, which leaves room for the Bluetooth badge.</summary>
    static float HeadingY => OnPhone(-272, -320);

    /// <summary>
    /// The tree is built first and the controller last, because its required properties take the
    /// variables that the calls before it fill. The charging heading and the searching message also
    /// get a BrushButtonCue, like the text of the bubbles. The silly popup and the card about the
    /// modes lie in an overlay of their own on the Panels layer, apart from the GetReady layer of
    /// the rest.
    /// </summary>
    public static Node Build() => Overlay("GetReady", UiLayer.GetReady,
            ManualPanel(out var start, out var ribbon, out var useTivora).As(out PanelAnimation manual),
            ConnectedPanel(out var brush, out var dollop).As(out PanelAnimation connected),
            Headline("GetReadyText", UIRootGetReadyToBrushGetReadyToBrushText, out var getReady),
            Headline("SearchingText", UIRootGetReadyToBrushSearchingText, out var searching, OnPhone("Searching", null)),
            Headline("ConnectingText", UIRootGetReadyToBrushConnectingText, out var connecting, "NewBrush"),
            Headline("ChargingText", UIRootGetReadyToBrushChargingText, out var charging, "GetReady/OffTheCharger")
                .Set<Label>(label => label.Node.Add(new BrushButtonCue())),
            Banner("SearchingMessage", UIRootSearchingMessage, Theme.ButtonSize).Sized(1500, 170)
                .Docked(Anchor.Bottom, OnPhone(60, 130)).With(new BrushButtonCue())
                .With(new TextAnimation(), out var message),
            ToothpasteLayout.Picker(out var toothpastes),
            TimerPanel(out var info, out var timer).As(out PanelAnimation timerPanel),
            Overlay("GetReadyInfo", UiLayer.Panels, BubbleLayout.Silly(out var silly),
                Modal(ModesCard("TimerInfoScreen", "CloseTimerInfo", out var close).Silent().As(out PanelAnimation modes))))
        .With(new GetReadyToBrushStateController
        {
            manualBrushingPanel = manual,
            tivBrusingPanel = connected,
            toothpastePanel = toothpastes,
            getReadyToBrushText = getReady,
            searchingText = searching,
            searchingMessageText = message,
            connectingText = connecting,
            chargingText = charging,
            dollopDisplayController = dollop,
            sillyPopup = silly,
            pressStartArea = brush,
            startManualBrushingButton = start,
            startManualBrushingRibbonButton = ribbon,
            switchToTivBrushButton = useTivora,
            batterLevelPopupText = new("BatteryAlert", BatteryAlertTitleText, BatteryAlertBodyText),
            timerPanel = timerPanel,
            timerPanelInfoButton = info,
            timerInfoScreenCloseButton = close,
            timerInfoScreen = modes,
            timerPanelContent = timer,
        });

    /// <summary>A heading and, for a state that has no panel to show, a picture that comes and goes with it.</summary>
    static UiNode Headline(string name, localStringID text, out TextAnimation animation, string? picture = null)
    {
        // The animation belongs to the banner alone, so the controller shows and hides the words,
        // and a picture has to follow by other means.
        var words = Banner(name, text, OnPhone(96, 108)).Sized(1560, 140).OneLine().CenteredOn(Anchor.Top, 0, HeadingY)
            .As(out Label label).With(new TextAnimation(), out animation);
        // A heading without a picture needs no group and is returned as it is. The searching
        // heading can take this way, as its picture depends on the device.
        if (picture == null)
            return words;
        // Starts inactive, to match a heading that the controller hides when it is created.
        var illustration = Illustration(picture, OnPhone(700, 800)).At(0, -110).Bobbing(10, 2.6f, tilt: 2).Inactive();
        // LabelCompanion sits on the group, which starts active, and not on the picture, which is
        // off when the heading first appears. It is given the label to follow and the picture to
        // switch.
        return Group(name + "Scene", illustration, words).With(new LabelCompanion { Label = label, Companion = illustration });
    }

    /// <summary>
    /// The picture and the ribbon are two separate buttons for the same purpose, and the controller
    /// receives both, so a change to how a manual session starts has to cover each of them. The
    /// third button leads to the connected brush. Rising parks the panel with its middle at -1700;
    /// being 900 high, it stays well below the screen even at a scale of 1.12.
    /// </summary>
    static UiNode ManualPanel(out Button start, out Button ribbon, out Button useTivora) => Box("ManualPanel", 1400, 900,
            Illustration("GetReady/ManualBrush", 720).Named("StartManualBrushing").At(0, 130).Tappable(out start).Silent()
                .Bobbing(8, 2.8f, tilt: 1.5f),
            Pill("TapToStart", UIRootGetReadyToBrushGetReadyToBrushManualStartBrushingManualButtonTapToStartBannerText,
                Theme.Go, out ribbon, "play", 190).At(0, -190).Silent().Pulsing(),
            Pill("SwitchToTivora", UIRootGetReadyToBrushGetReadyToBrushManualSwitchToTivButtonText,
                Theme.Navigate, out useTivora, "power-brush", 132).At(0, -390))
        .Rising(OnPhone(-160, -190), OnPhone(0.96f, 1.12f));

    /// <summary>Parks a panel below the screen, to slide up to a height from its middle.</summary>
    static UiNode Rising(this UiNode panel, float y, float scale) => panel.At(0, -1700).Scaled(scale)
        .With(new PanelAnimation { movementType = MovementType.Vertical, showPosition = new(0, y) });
}
