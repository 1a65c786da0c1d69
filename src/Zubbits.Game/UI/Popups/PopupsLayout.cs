/*
 * Builds the message popup, the tip dialog in a phone and a tablet form, and the mute notice, all
 * in one overlay. Each is a NoticeLayout card with its component attached and wrapped by Sliding,
 * which adds the UIAnimationHelper that the components require. Pictures that depend on the
 * content are set through an illustrate callback, which keeps sprite names out of the components.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The message popup, the two tip dialogs and the mute notice.</summary>
static class PopupsLayout
{
    const localStringID GotIt = localStringID.UIRootPopupDialogTipStyleButtonText;

    /// <summary>
    /// Both forms of the tip are built on every device, so whoever shows one has to pick the form.
    /// The other two cards choose their form from the device class here.
    /// </summary>
    public static Node Build() => Overlay("Popups", UiLayer.Popups,
        Tip("PopupDialogTipStyle", phone: false).Silent().Sliding(),
        Tip("PopupDialogTipStyle_Phone", phone: true).Silent().Sliding(),
        Message().Silent().Sliding(),
        Mute().Silent().Sliding());

    /// <summary>
    /// The picture is chosen by title id alone, and a title not listed gets "Hello". A new message
    /// that needs its own picture therefore needs an arm here. The second close button starts
    /// inactive and appears through ShowWithAltClose.
    /// </summary>
    static UiNode Message() => NoticeLayout.Build("Popup", DeviceUtility.IsPhoneClass,
            Illustration(null).As(out Image picture),
            NoticeLayout.Words(localStringID.None, localStringID.None, out var title, out var body),
            Pill("PopupClose", GotIt, Theme.Go, out var close, "check"))
        .Holding(CloseDisc("PopupAltClose", out var altClose).Inactive())
        .With(new Popup
        {
            closeButton = close,
            altCloseButton = altClose,
            titleLabel = title,
            bodyLabel = body,
            illustrate = heading => picture.Sprite = IllustrationOf(heading switch
            {
                localStringID.ReminderPopupTitle => "FreshBristles",
                localStringID.FoodTipTitle => "Snack",
                localStringID.NoThankYouFoodTipTitle => "Bedtime",
                localStringID.BushingAbandonedTitle => "TwoMinutes",
                localStringID.PopupDialogConnectionLostTitle => "SleepyBrush",
                _ => "Hello",
            }),
        });

    /// <summary>
    /// The dialog title and the tip's own title are separate labels, and the callback restyles the
    /// first according to whether the second has text. It runs on every Show, so both styles are
    /// set each time and nothing lingers from the previous tip.
    /// </summary>
    static UiNode Tip(string name, bool phone) => NoticeLayout.Build(name, phone,
            Illustration(null).As(out Image picture),
            Column(
                Heading("DialogTitle", localStringID.None, Theme.BodySize).As(out Label dialogTitle),
                NoticeLayout.Words(localStringID.None, localStringID.None, out var title, out var message)).Spaced(12),
            Pill("TipButton", GotIt, Theme.Go, out var button, "check"))
        .With(new PopupDialogTipStyle
        {
            button1 = button,
            dialogTitle = dialogTitle,
            title = title,
            message = message,
            illustrate = type =>
            {
                picture.Sprite = IllustrationOf(type == PopupDialogTipStyle.TipType.SafetyTip ? "KeepDry" : "LowBattery");

                // With no title of the tip's own, the dialog's takes its place.
                title.Node.Active = title.Text.Length > 0;
                (dialogTitle.FontSize, dialogTitle.Color) =
                    title.Node.Active ? (Theme.BodySize, Theme.Navigate.Edge) : (Theme.TitleSize, title.Color);
            },
        });

    /// <summary>
    /// Picture and texts are fixed here, so MuteSwitchPopup needs no callback and only refreshes
    /// the fonts.
    /// </summary>
    static UiNode Mute() => NoticeLayout.Build("MutePopup", DeviceUtility.IsPhoneClass,
            Illustration("Quiet"),
            NoticeLayout.Words(
                localStringID.MuteDialogTitle, localStringID.MuteDialogDescription, out var title, out var message),
            Pill("MuteClose", GotIt, Theme.Go, out var close, "check"))
        .With(new MuteSwitchPopup { closeButton = close, title = title, message = message });
}
