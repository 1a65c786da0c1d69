/*
 * Maps each dialog type to its five texts, looked up in the current language when Of is called.
 * The result does not follow a later language change, so PopupDialog calls Of again then.
 */
using static Norvell.Tivora.Zubbits.localStringID;

namespace Norvell.Tivora.Zubbits;

/// <summary>The five texts of the brush-connection dialog.</summary>
sealed record PopupDialogTexts(string Title, string Message, string Button1Title, string Button2Title, string Button3Title)
{
    /// <summary>
    /// Replaces the generated property so that UpdateMessage can set it. Deconstruction reads this
    /// property and so yields the updated message.
    /// </summary>
    public string Message { get; private set; } = Message;

    /// <summary>The texts of one layout, in the current language.</summary>
    public static PopupDialogTexts Of(DialogTypeEnum dialogType) => dialogType switch
    {
        DialogTypeEnum.NoBrushFound => Translate(
            PopupDialogNoBrush, PopupDialogCouldNotFind, PopupDialogBlueToothTroubleShooting, BrushWithoutConnectingButtonTitle,
            PopupDialogSwitchToManual),
        DialogTypeEnum.OverwriteProfile =>
            Translate(PopupDialogUseThisBrush, PopupDialogSomeoneElsesBrush, PopupDialogConfirmNewBrush),
        DialogTypeEnum.MultipleBrushesFound => Translate(PopupDialogWhichBrush, PopupDialogTooManyBrushes),
        DialogTypeEnum.NewAssociate => Translate(PopupDialogNewBrush, PopupDialogNewOrvex, PopupDialogConfirmNewBrush),
        _ => Translate(PopupDialogConnectionLostTitle, PopupDialogConnectionLostMsg),
    };

    public void UpdateMessage(string newMsg) => Message = newMsg;

    /// <summary>
    /// The defaults describe a layout whose only answer is troubleshooting on button 2.
    /// MultipleBrushesFound passes just a title and message, and gets empty texts for buttons 1 and
    /// 3.
    /// </summary>
    static PopupDialogTexts Translate(
        localStringID title, localStringID message, localStringID button1 = None,
        localStringID button2 = PopupDialogBlueToothTroubleShooting, localStringID button3 = None)
    {
        return new(Text(title), Text(message), Text(button1), Text(button2), Text(button3));

        // None means no text and skips the lookup.
        static string Text(localStringID id) => id == None ? "" : LanguageParser.Instance.GetLocalString(id);
    }
}
