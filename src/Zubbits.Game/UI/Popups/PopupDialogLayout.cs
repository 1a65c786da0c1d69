/*
 * Builds the dialog card and the info card, and wires both into one PopupDialog. The info card
 * comes first because the component needs its slide animation and close button. Texts and picture
 * start empty and are filled on each Show, the picture and button icons through the illustrate
 * callback. Both cards end up in one overlay, each in a modal of its own.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The brush-connection dialog and the card that explains brushing without a connection.</summary>
static class PopupDialogLayout
{
    const float ButtonWidth = 620;
    /// <summary>
    /// Half a button plus half the gap. With centres at -ButtonX and +ButtonX, the inner edges lie
    /// Theme.Gap / 2 either side of the middle, so the buttons stand exactly one gap apart.
    /// </summary>
    const float ButtonX = ButtonWidth / 2 + Theme.Gap / 2;

    public static Node Build()
    {
        var info = NoticeLayout.Build("DialogInfo", DeviceUtility.IsPhoneClass,
                Illustration("TwoMinutes"),
                NoticeLayout.Words(
                    localStringID.BrushingWithoutConnectingDialogTitle, localStringID.BrushingWithoutConnectingText,
                    out _, out _),
                Pill("DialogInfoClose", localStringID.UIRootPopupDialogTipStyleButtonText, Theme.Go, out var closeInfo, "check"))
            .With(new PanelAnimation { movementType = MovementType.Vertical }, out var infoSlide);

        // The titles are None because PopupDialog writes them in Show. Button 3 and the info
        // button hang on the card's edges, outside the row, so switching them off leaves the row
        // as it is.
        var card = NoticeLayout.Build("PopupDialog", DeviceUtility.IsPhoneClass,
                Illustration(null).As(out Image picture),
                NoticeLayout.Words(localStringID.None, localStringID.None, out var title, out var message),
                Box("Buttons", ButtonWidth * 2, Theme.Target + 30,
                    Answer("DialogButton1", Theme.Go, "check", out var button1).At(-ButtonX, 15),
                    Answer("DialogButton2", Theme.Navigate, "help", out var button2).At(ButtonX, 15)))
            .Holding(
                Pill("DialogButton3", localStringID.None, Theme.Sky, out var button3, "toothbrush", 136)
                    .CenteredOn(Anchor.Bottom, 0, -20),
                Disc("DialogInfoButton", "info", Theme.Sky, out var infoButton, 136).CenteredOn(Anchor.TopRight, -36, -36));

        // Only the dialog for a brush that was not found has a third answer.
        button3.Node.Add(new BrushButtonCue());

        // Taps pass through the shade, so that the back button stays a way out of every layout.
        var shade = Backdrop("Shade").Untouchable().As(out Image dimming);
        // The button titles are the labels found inside each button, so a pill must contain one.
        card.With(new PopupDialog
        {
            title = title,
            message = message,
            button1 = button1,
            button2 = button2,
            button3 = button3,
            button1Title = button1.Node.GetInChildren<Label>()!,
            button2Title = button2.Node.GetInChildren<Label>()!,
            button3Title = button3.Node.GetInChildren<Label>()!,
            infoButton = infoButton,
            infoDialog = infoSlide,
            infoDialogCloseButton = closeInfo,
            backgroundImage_Tablet = dimming,
            illustrate = type =>
            {
                picture.Sprite = IllustrationOf(PictureOf(type));
                // The icons follow the texts in PopupDialogTexts. Troubleshooting, with its "help"
                // icon, is on button 1 for NoBrushFound and on button 2 otherwise; NoBrushFound
                // gives button 2 to brushing without a connection, hence "timer".
                SetIcon(button1, type == DialogTypeEnum.NoBrushFound ? "help" : "check");
                SetIcon(button2, type == DialogTypeEnum.NoBrushFound ? "timer" : "help");
            },
        });
        // The first modal must be built before the second, because its CanvasGroup is what the
        // info card's shade is told it covers.
        return Overlay("Dialogs", UiLayer.Dialogs,
            card.Silent().With(new CanvasGroup(), out var dialog).Sliding(shade),
            Modal(info).Set<ModalShade>(modal => modal.Covered = dialog));
    }

    // At a button's usual size only the longer answer would shrink, and the pair would look uneven.
    static UiNode Answer(string name, Tone tone, string icon, out Button button) =>
        Pill(name, localStringID.None, tone, out button, icon).Wide(ButtonWidth).Padded(44, 22)
            .Set<Label>(label => label.FontSize = Theme.BodySize);

    /// <summary>
    /// Finds the image through the child named "Icon" and fails if the button has none.
    /// </summary>
    static void SetIcon(Button button, string icon) => button.Node.Require("Icon").Require<Image>().Sprite = IconOf(icon);

    /// <summary>
    /// ConnectionLost takes the last arm, and so would any type added without an arm of its own.
    /// </summary>
    static string PictureOf(DialogTypeEnum type) => type switch
    {
        DialogTypeEnum.NoBrushFound => "Searching",
        DialogTypeEnum.OverwriteProfile => "WhoseBrush",
        DialogTypeEnum.MultipleBrushesFound => "ManyBrushes",
        DialogTypeEnum.NewAssociate => "NewBrush",
        _ => "SleepyBrush",
    };
}
