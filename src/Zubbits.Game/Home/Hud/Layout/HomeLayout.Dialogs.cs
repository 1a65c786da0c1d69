/*
 * Builds the welcome and streak award dialogs, which share one frame: a shade with a card of
 * picture, words and buttons over it. Buttons and changing labels leave through out parameters,
 * for Build to hand to the controller or connect to its handlers.
 */
using static Norvell.Tivora.Zubbits.localStringID;

namespace Norvell.Tivora.Zubbits;

static partial class HomeLayout
{
    static UiNode WelcomeBack(out Button explore, out Button skip) =>
        Notice("WelcomeBackPopUp", "Hello", WelcomeBackTitle, WelcomeBackDescription, Row(
            Pill("WelcomeSkip", SkipText, Theme.Sand, out skip, "skip"),
            Pill("WelcomeExplore", UIExploreText, Theme.Go, out explore, "search")));

    /// <summary>
    /// The name and the value are created without text (None), since they differ from award to
    /// award; the caller fills them through the out labels.
    /// </summary>
    static UiNode StreakAward(out Label name, out Label streak, out Button collect)
    {
        // Flame limits its number to 0.6 of its size, here 198 of 330, on one line.
        var prize = Illustration("StreakPrize").Holding(
            Flame(330, Banner("StreakAwardValue", None, 120).At(0, -46).As(out streak)).At(0, 24));
        var words = Column(
                Heading("Title", StreakRewardCongratulations),
                Heading("StreakAwardName", None, 100).Tinted(Theme.Navigate.Edge).AtMost(860, 130).OneLine().As(out name),
                Body("Reason", StreakRewardDescriptionA),
                Body("Promise", StreakRewardDescriptionB))
            .Spaced(8);
        var button = Pill("CloseStreakAward", ParentalRewardCanvasAnimationRootPanelBackgroundOkayButtonokay,
            Theme.Go, out collect, "gift");
        return Notice("StreakAwardDialog", prize, words, button.Pulsing());
    }

    /// <summary>
    /// Discards both labels that Words offers, because these texts stay as they were built.
    /// </summary>
    static UiNode Notice(string name, string picture, localStringID title, localStringID body, UiNode buttons) =>
        Notice(name, Illustration(picture), NoticeLayout.Words(title, body, out _, out _), buttons);

    // The controller scales the whole notice, so its shade is far larger than the screen, to cover it almost from the start.
    static UiNode Notice(string name, UiNode picture, UiNode words, UiNode buttons) => Group(name,
        Backdrop("Shade").Fill(-20000),
        NoticeLayout.Build(name + "Card", DeviceUtility.IsPhoneClass, picture, words, buttons));
}
