/*
 * Builds four permission dialogs on one overlay and hands their animations and buttons to a
 * PermissionSettingsController. Request and Settings each put together a block of words and their
 * buttons, and both go through Dialog, which adds the picture, the sliding animation and the modal
 * wrapper. The parts come back to Build as out variables. They are filled while the arguments of
 * Overlay are evaluated, before With runs, so the controller can take them in its initializer.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The request dialog and the go-to-settings dialog, each in its location and its nearby-devices wording.</summary>
static class PermissionSettingsLayout
{
    public static Node Build() => Overlay("PermissionDialogs", UiLayer.Permissions,
            Request("LocationPermission", localStringID.LocationPermissionTitle, localStringID.LocationPermissionBody,
                out var locationRequest, out var locationRequestClose),
            Request("NearByPermission", localStringID.NearByPermissionTitle, localStringID.NearByPermissionBody,
                out var nearByRequest, out var nearByRequestClose),
            Settings("LocationSettings", localStringID.LocationSettingsBody,
                out var locationSettings, out var locationSettingsClose, out var locationGoto),
            Settings("NearBySettings", localStringID.NearBySettingsBody,
                out var nearBySettings, out var nearBySettingsClose, out var nearByGoto))
        .With(new PermissionSettingsController
        {
            locationPermissionDialog = locationRequest,
            nearByPermissionDialog = nearByRequest,
            locationPermissionCloseButton = locationRequestClose,
            nearByPermissionCloseButton = nearByRequestClose,
            locationSettingsDialog = locationSettings,
            nearBySettingsDialog = nearBySettings,
            locationSettingsCloseButton = locationSettingsClose,
            nearBySettingsCloseButton = nearBySettingsClose,
            locationGotoSettingsButton = locationGoto,
            nearByGotoSettingsButton = nearByGoto,
        });

    /// <summary>
    /// The name also prefixes the close button's, so "NearByPermission" gives
    /// "NearByPermissionClose".
    /// </summary>
    static UiNode Request(string name, localStringID title, localStringID body, out PanelAnimation slide, out Button close)
    {
        var tick = Row(Emblem("bluetooth", Theme.Sky, 84), Emblem("check", Theme.Go, 84)).Named("PermissionGranted").Spaced(16);
        // The tick is held by the hint and starts inactive, so at first the hint shows without it.
        var words = NoticeLayout.Words(title, body, out var heading, out _).Holding(
            Body("Hint", localStringID.NearbyDevice_SystemMessage, 48).Tinted(Theme.SoftInk).As(out Label hint)
                .Holding(tick.At(0, -8).Pulsing(0.08f, 1).Inactive()));
        // The mark receives both the hint and the tick but sits on the heading, outside the two
        // nodes it refers to.
        heading.Node.Add(new PermissionGrantedMark { Hint = hint, Tick = tick });
        return Dialog(name, "AllowBrush", words, Done(name, out close), out slide);
    }

    static UiNode Settings(string name, localStringID body, out PanelAnimation slide,
        out Button close, out Button gotoSettings) =>
        Dialog(name, "SwitchOn", NoticeLayout.Words(localStringID.LocationSettingsTitle, body, out _, out _),
            Row(
                Pill(name + "Open", localStringID.GotoSettingsButtonTitle, Theme.Navigate, out gotoSettings, "gear"),
                Done(name, out close)),
            out slide);

    static UiNode Done(string name, out Button button) =>
        Pill(name + "Close", localStringID.UIRootPopupDialogTipStyleButtonText, Theme.Go, out button, "check");

    /// <summary>
    /// The animation is attached to the notice before Modal wraps it, so it belongs to the notice's
    /// node and not to the wrapper. IsPhoneClass is read once, while building.
    /// </summary>
    static UiNode Dialog(string name, string picture, UiNode words, UiNode buttons, out PanelAnimation slide) =>
        Modal(NoticeLayout.Build(name, DeviceUtility.IsPhoneClass, Illustration(picture), words, buttons)
            .With(new PanelAnimation { movementType = MovementType.Vertical }, out slide));
}
