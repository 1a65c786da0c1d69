/*
 * Builds the node tree for the brush screens and hands its buttons, pictures and panels to the
 * controllers that drive them. Build stacks three panels in one overlay and gives them to the
 * BrushingSetupController, while the dialog about modes goes on a layer of its own. Each panel is
 * divided into named groups, because PairingClips moves groups by name; cards and pictures sit
 * inside those groups and keep their own offsets. Controllers take their nodes when they are
 * constructed, so a node has to exist before the controller that uses it.
 */
using static Norvell.Tivora.Zubbits.localStringID;

namespace Norvell.Tivora.Zubbits;

/// <summary>The screens on which the child fetches a toothbrush and says which kind it is.</summary>
static class PairingLayout
{
    /// <summary>Lengthens the pages' slides, so that they wait out of sight in the widest window.</summary>
    const float Runway = 1.4f;

    /// <summary>How far the choices that were not made fade while the panel leaves.</summary>
    const float Passed = 0.35f, PassTime = 0.25f;

    /// <summary>
    /// SelectYourBrush hands its dialog back through modes instead of nesting it, so that the
    /// dialog is not scaled, slid or deactivated with the panel that opens it.
    /// </summary>
    public static Node Build() => Overlay("Pairing", UiLayer.Pairing,
            GrabYourBrush().As(out var grab),
            SelectYourBrush(out var modes).As(out var select),
            SuccessPairing().As(out var success),
            Overlay("PairingInfo", UiLayer.Panels, modes))
        .With(new BrushingSetupController { GetYourBrushPanel = grab, SubPanels = [select, success] });

    /// <summary>
    /// The final scale of the panels: 1 on a phone and 1.14 elsewhere. Whatever sits inside the
    /// Runway box has to divide that factor out again, as Page does.
    /// </summary>
    static float Zoom => OnPhone(1, 1.14f);

    static UiNode GrabYourBrush()
    {
        var grab = Page("GoGrabRoot",
            Title(UIRootGoGrabYourBrushGoGrabYourBrushText),
            Illustration("Pairing/GrabYourBrush", 760).At(0, 0).Bobbing(10, 2.6f, tilt: 1.5f),
            Pill("GotMyBrush", UIRootGoGrabYourBrushGotMyBrushButtonText, Theme.Go, out var gotIt, "check", 180)
                .At(0, -450).Silent().Pulsing());
        // Each card is 680 wide and centred 370 from the middle, which leaves a gap of 60 between
        // them and a total width of 1420 inside the 1600 of the page.
        var guide = Page("QuickGuideRoot",
            Choice("QuickGuide", "ShowMeAround", OnBoardingQuickGuide, Theme.Navigate, "search", 680, out var tour).At(-370, -20),
            Choice("BrushNow", "BrushNow", StartBrushingText, Theme.Go, "toothbrush", 680, out var brush).At(370, -20));
        // The clip moves GrabPages, and so both pages at once. The Runway box inside it multiplies
        // any movement of a single page by 1.4, without changing how large the page looks.
        var panel = Group("GrabYourBrush", Group("GrabPages", Box("Runway", 0, 0, grab, guide).At(0, 0).Scaled(Runway)))
            .With(PairingClips.Sliding("GrabPages"))
            .With(new GrabYourBrushSubPanelController
            {
                GoGrabRoot = grab,
                QuickGuideRoot = guide,
                gotMyBrushButton = gotIt,
            }, out var controller);
        // These two handlers belong to the controller, which exists only once With has handed it
        // out, so they are attached last.
        tour.Clicked += controller.OnQuickAppGuideTapped;
        brush.Clicked += controller.OnStartBrushingTapped;
        return panel;
    }

    static UiNode SelectYourBrush(out UiNode modes)
    {
        modes = Modal(GetReadyLayout.ModesCard("ModesInfoDialog", "CloseModes", out var close).As(out PanelAnimation dialog));
        var tivora = Choice("TivoraBrush", "TivoraBrush", UIRootWhatKindOfBrushTivButtonText,
            Theme.Go, "bluetooth", 540, out var tiv);
        // The card's own picture serves as the tablet image. It is looked up by node name, so
        // renaming what Illustration creates would break this line.
        var tablet = tivora.Find("Illustration")!.Require<Image>();
        // The phone picture goes into the same box, at the same 500 size (540 less the 40 that
        // Choice takes off), so the two overlap exactly. The controller's Show leaves just one of
        // them active.
        tablet.Node.Parent!.Holding(Illustration("Pairing/TivoraBrushClose", 500).At(0, 0).As(out Image phone));
        var manualChoice = Choice("ManualBrush", "ManualBrush", UIRootWhatKindOfBrushManualBrushButtonText,
            Theme.Navigate, "toothbrush", 440, out var manual);
        var electricChoice = Choice("ElectricBrush", "ElectricBrush", UIRootWhatKindOfBrushElectricButtonText,
            Theme.Sky, "bolt", 440, out var electric);
        (Button Button, ButtonAnimation Fader)[] choices =
            [(manual, Fader(manualChoice)), (tiv, Fader(tivora)), (electric, Fader(electricChoice))];

        // The chosen card stays bright while the others fade; all are bright again when the panel next comes up.
        foreach (var (button, _) in choices)
        {
            // This only fades the cards that were passed over. Recording the choice and moving on
            // is done by the controller's own handlers on the same buttons.
            button.Clicked += () =>
            {
                foreach (var (_, fader) in choices.Where(choice => choice.Button != button))
                    fader.SetAlpha(Passed, true, PassTime);
            };
        }

        // Each card's offset is set on the card and not on its group, because the slide writes the
        // group's whole position with x at 0; an offset on the group would be lost. The names
        // given to Sliding must match the groups. With four parts, the last starts at 0.27 s and
        // settles at 0.73 s.
        return Group("SelectYourBrush",
                Group("Question", Title(UIRootWhatKindOfBrushText)),
                Group("First", manualChoice.At(-520, -80)),
                Group("Second", tivora.At(0, -80)),
                Group("Third", electricChoice.At(520, -80)))
            .Scaled(Zoom).Silent().Inactive()
            .With(PairingClips.Sliding(_ => Array.ForEach(choices, choice => choice.Fader.Show(true, PassTime)),
                "Question", "First", "Second", "Third"))
            .With(new SelectYourBrushSubPanelController
            {
                electricButton = electric,
                tivButton = tiv,
                manualButton = manual,
                bleImage_Tablet = tablet,
                bleImage_Phone = phone,
                closeModesDialog = close,
                modesInfoDialog = dialog,
            });
    }

    /// <summary>Fades every picture and text of a card together.</summary>
    static ButtonAnimation Fader(UiNode card) => card.Add(new ButtonAnimation
    {
        childImages = card.GetAllInChildren<Image>(includeInactive: true),
        childTexts = card.GetAllInChildren<Label>(includeInactive: true),
    });

    /// <summary>
    /// It must start inactive: the controller begins its wait of 3 seconds when it is enabled,
    /// which is when Show activates the node.
    /// </summary>
    static UiNode SuccessPairing() => Group("SuccessPairing",
            Group("Cheer", Title(UIRootYourBrushPairedPanelTitle)),
            Group("Paired", Illustration("Pairing/Paired", 720).At(0, 10).Pulsing(0.03f)),
            Group("Message", Banner("Text", UIRootYourBrushPairedPanelMessage, Theme.ButtonSize).Sized(1400, 170).At(0, -450)))
        .Scaled(Zoom).Inactive()
        .With(PairingClips.Sliding("Cheer", "Paired", "Message"))
        .With(new SuccessPairingSubPanelController { timeToWait = 3 });

    /// <summary>
    /// Dividing by Runway cancels the enlargement of the box around the pages. Off a phone, 1.14 /
    /// 1.4 is about 0.81, and 0.81 times 1.4 gives 1.14 again.
    /// </summary>
    static UiNode Page(string name, params IEnumerable<Node?> children) =>
        Box(name, 1600, 1200, children).At(0, 0).Scaled(Zoom / Runway).With(new CanvasGroup());

    static UiNode Title(localStringID text) => Banner("Title", text, 96).Sized(1200, 140).OneLine().At(0, 450);

    /// <summary>A tall card that is one button: a picture over a coloured label with an emblem on its edge.</summary>
    static UiNode Choice(string name, string picture, localStringID text, Tone tone, string icon, float width, out Button button)
    {
        // The picture is square and leaves 20 on either side. A width of 540 gives a picture of
        // 500 and a card 800 tall; a width of 440 gives 400 and 700.
        var size = width - 40;
        // The label's text is larger on cards wider than 500. The emblem of 104 lies on a cream
        // disc of 124, which shows as a ring 10 wide.
        return Box(name, width, size + 300,
                Box("Picture", size, size, Illustration("Pairing/" + picture, size).At(0, 0)).At(Anchor.Top, 0, -20),
                Box("Label", size - 16, 200,
                        Heading("Text", text, width > 500 ? 64 : 54).Tinted(tone.Ink).Sized(size - 64, 116).At(0, -16),
                        Picture("Rim", Theme.Cream.Flat, 124, 124).CenteredOn(Anchor.Top, 0, 14).Holding(Emblem(icon, tone, 104)))
                    .Backed(tone.Tile).At(Anchor.Bottom, 0, 44))
            .Backed(Theme.Cream.Card).Tappable(out button);
    }
}
