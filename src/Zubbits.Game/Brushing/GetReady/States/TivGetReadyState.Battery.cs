/*
 * Warns about a low battery while the attached brush stands by. WarnIfBatteryIsLow clears the
 * brush picture and queues the alert; the OK button closes it and brings the picture back. The
 * delay runs on the controller's node, so Exit can cancel an alert that is still waiting.
 */
namespace Norvell.Tivora.Zubbits;

// The low-battery alert.
sealed partial class TivGetReadyState
{
    const float AlertDelay = 0.3f;
    const string FallbackTitle = "Battery alert!";
    const string FallbackBody =
        "Glimmo is worried, your toothbrush battery is very low! You only have five or less brushings left "
        + "before you toothbrush will not work. Keep your toothbrush on the charger for 24 hrs to fully charge your battery.";

    static PopupDialogTipStyle Alert => OnPhone(SceneObjects.PopupDialogTipStyle_Phone, SceneObjects.PopupDialogTipStyle);

    static void LogBattery(OrvexDevice device) => Log.Info($"Battery level: {device.BatteryLevel}");

    /// <summary>
    /// A null or empty translation falls back to the built-in English text.
    /// </summary>
    static string TextOr(localStringID id, string fallback) =>
        LanguageParser.Instance.GetLocalString(id) is { Length: > 0 } text ? text : fallback;

    /// <summary>
    /// Levels 1 and 9 both raise the alert, while 0 and 10 return without one.
    /// </summary>
    void WarnIfBatteryIsLow(OrvexDevice device)
    {
        // Zero is a level that has not been reported yet.
        if (device.BatteryLevel is < 1 or > 9)
            return;
        HideBrush();
        QelAnimManager.WaitFor(controller.Node, AlertDelay);
        QelAnimManager.Callback(controller.Node, ShowPopupDialogBatteryLevel);
    }

    void ShowPopupDialogBatteryLevel()
    {
        var texts = controller.batterLevelPopupText;
        Alert.Show(TextOr(texts.TitleID, FallbackTitle), "", TextOr(texts.BodyID, FallbackBody),
            PopupDialogTipStyle.TipType.Generic);

        // The level may drop again while the alert is up.
        Alert.OnButton1Tapped -= PopupDialogOKTapped;
        // Having been taken off just above, the handler is attached once and one tap runs it once.
        Alert.OnButton1Tapped += PopupDialogOKTapped;
    }

    void PopupDialogOKTapped()
    {
        HideBatteryPopupDialog();
        // The picture stays hidden when the brush has gone or is already brushing, as the screen
        // is then on its way out.
        if (Brushes.AttachedDevice is { State: not OrvexDevice.HandleState.Brushing })
            ShowBrush();
    }

    void HideBatteryPopupDialog()
    {
        Alert.OnButton1Tapped -= PopupDialogOKTapped;
        Alert.Hide();
    }
}
