/*
 * Builds the pause overlay: a card for manual sessions, a card for the connected brush and a
 * dialog about the brush's modes. Each card is made first, its buttons come back through out
 * variables, and the panel component that listens to them is then attached to the card's node.
 * Sliding adds the PanelAnimation by which each of the three is shown and hidden.
 */
using static Norvell.Tivora.Zubbits.localStringID;

namespace Norvell.Tivora.Zubbits;

/// <summary>The cards shown while a session is paused.</summary>
static class PauseLayout
{
    /// <summary>
    /// Arguments are evaluated from left to right, so Connected has filled modes by the time it is
    /// passed on. The dialog must stay behind that call.
    /// </summary>
    public static UiNode Build(out TivPausePanelUI connected, out ManualPausePanelUI manual) =>
        Overlay("Pause", UiLayer.Panels, Manual(out manual), Connected(out connected, out var modes), modes);

    static UiNode Manual(out ManualPausePanelUI panel)
    {
        var card = Card("ManualPausePanel",
            Row(
                Illustration("Paused", 620).Bobbing(8, 3),
                Column(
                    Pill("KeepGoing", UIRootManual_PauseScreenPanelContinueText, Theme.Go, out var resume, "play", 210)
                        .Stretched().Pulsing(),
                    Pill("PauseTips", UIRootManual_PauseScreenPanelHelpText, Theme.Reward, out var help, "bulb").Stretched(),
                    Pill("StartAgain", UIRootManual_PauseScreenPanelRestartText, Theme.Navigate, out var restart, "restart")
                        .Stretched(),
                    Pill("StopBrushing", UIRootManual_PauseScreenPanelQuitText, Theme.Stop, out var quit, "stop").Stretched())
                    .Wide(720).Silent()).Spaced(56));
        // The pills above have to exist first, because their out variables are the buttons handed
        // over here.
        panel = new() { ContinueButton = resume, HelpButton = help, RestartButton = restart, QuitButton = quit };
        // The animation is dropped here because ManualPausePanelUI finds it on its own node.
        return Sliding(card.With(panel), out _);
    }

    static UiNode Connected(out TivPausePanelUI panel, out UiNode modesDialog)
    {
        // The seconds start on the None string. TivPausePanelUI.SetTimeoutTime writes them later
        // through pauseTimer.
        var countdown = Row(
            Emblem("moon", Theme.Navigate, 96),
            Body("NapsIn", UIRootToothTipsPanelTimerBGText_Phone).Tinted(Theme.SoftInk),
            Heading("NapSeconds", None).OneLine().Wide(140).Aligned(Anchor.Left).As(out Label seconds)).Spaced(20);
        var card = Card("TivPausePanel",
            Row(
                Illustration("SleepyBrush", 540).Bobbing(8, 3)
                    .Holding(Emblem("power", Theme.Reward, 190).CenteredOn(Anchor.TopLeft, 150, -170).Pulsing(0.08f, 1)),
                Column(Heading("Title", UIRootTiv_PauseScreenPanelText).With(new BrushButtonCue()), countdown)
                    .Growing()).Stretched(),
            Row(
                Pill("PauseTips", UIRootTiv_PauseScreenPanelHelpText, Theme.Reward, out var help, "bulb").Wide(480).Silent(),
                Pill("StopBrushing", UIRootTiv_PauseScreenPanelQuitText, Theme.Stop, out var exit, "stop").Wide(480).Silent()),
            Disc("AboutModes", "info", Theme.Sky, out var info, 136).CenteredOn(Anchor.TopRight, -36, -36)).Wide(1440);

        var words = NoticeLayout.Words(PowerModeInfoTitleText, PowerModeInfoContentText, out _, out _);
        // The dialog is a modal of its own beside the card, not inside it. Its animation therefore
        // has to be handed to the panel, whose own lookup would find the card's.
        modesDialog = Sliding(
            Card("ModesDialog", Row(Illustration("TwoMinutes"), words.Growing()).Stretched(),
                CloseDisc("CloseModes", out var close))
                .Wide(1480).AtLeast(0, 880),
            out var modes);
        panel = new()
        {
            ExitButton = exit,
            HelpButton = help,
            ModesInfoButton = info,
            ModesInfoCloseButton = close,
            ModesDialog = modes,
            pauseTimer = seconds,
        };
        return Sliding(card.With(panel), out _);
    }

    /// <summary>
    /// Puts the animation on the card's own node, next to the panel component, and wraps the result
    /// as a modal.
    /// </summary>
    static UiNode Sliding(UiNode card, out PanelAnimation slide) =>
        Modal(card.With(new PanelAnimation { movementType = MovementType.Vertical }, out slide));
}
