/*
 * Checks the popups, the connection dialog and the bubbles of the started game: how they arrive
 * and leave, what they report and how they hold the input lock. Each test uncovers the game first,
 * then shows a popup, lets time pass for its movement and taps its real buttons. Results are read
 * from the nodes, from InputLock and from the host's analytics, which StartUncovered has emptied.
 */
namespace Zubbits.Game.Tests.UI;

public sealed class PopupTests : ScreenTest
{
    static readonly PopupMessageText Message = new("skip", localStringID.SkipText, localStringID.ReminderPopupBody);

    /// <summary>
    /// Crosses 3 popups, 2 ways of interrupting and 3 waits into 18 cases. Zero frames shows the
    /// popup again at once, the longer waits later in its movement.
    /// </summary>
    public static IEnumerable<object[]> Interruptions =>
        from popup in (string[])["message", "tip", "mute"]
        from hideBetween in (bool[])[false, true]
        from frames in (int[])[0, 10, 60]
        select new object[] { popup, hideBetween, frames };

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void A_popup_shown_again_at_any_moment_arrives_and_holds_one_lock(string kind, bool hideBetween, int frames)
    {
        StartUncovered();
        var (tip, mute) = (SceneObjects.PopupDialogTipStyle, SceneObjects.MuteSwitchPopup);
        // The tip raises its event and stays up, so the test itself ties its button to Hide. The
        // other two close by their own buttons.
        tip.OnButton1Tapped += tip.Hide;
        (Action Show, Action Hide, Button Close) popup = kind switch
        {
            "message" => (() => SceneObjects.Popup.Show(Message), SceneObjects.Popup.Hide, SceneObjects.Popup.closeButton),
            "tip" => (() => tip.Show("a", "b", "c", PopupDialogTipStyle.TipType.Generic), tip.Hide, tip.button1),
            _ => (mute.Show, mute.Hide, mute.closeButton),
        };

        popup.Show();
        if (hideBetween)
        {
            Seconds(1);
            popup.Hide();
        }

        Frames(frames);
        popup.Show();
        Seconds(1);
        Assert.True(InputLock.Active);
        // The parent of the close button is the moving panel, and zero is its resting place.
        Assert.Equal(Vector2.Zero, ((UiNode)popup.Close.Node.Parent!).AnchoredPosition);

        Tap(popup.Close.Node);
        Seconds(1);
        // One close has to free the input. Had the second Show taken another lock, it would still
        // be held here.
        Assert.False(InputLock.Active);
        Assert.False(popup.Close.Node.IsVisible());
    }

    [Fact]
    public void A_popup_never_releases_a_lock_that_is_not_its_own()
    {
        StartUncovered();
        SceneObjects.Popup.Show(Message);
        // Takes away the message popup's own lock and puts a foreign one in its place. The other
        // two popups were never shown, so their Hide has no lock to give back either.
        InputLock.ClearAllLocks();
        InputLock.Add(InputLockCause.General);

        SceneObjects.Popup.Hide();
        SceneObjects.MuteSwitchPopup.Hide();
        SceneObjects.PopupDialogTipStyle.Hide();
        Seconds(1);

        Assert.True(InputLock.Active);
    }

    [Fact]
    public void The_message_is_reported_follows_the_language_and_closes_once()
    {
        StartUncovered();
        var (popup, closed) = (SceneObjects.Popup, 0);
        popup.OnCloseButtonTapped += () => closed++;
        popup.ShowWithAltClose(Message);
        Seconds(1);
        Assert.Equal(["sendData notification popupMessage:skip False"], Host.Analytics);

        Change(Bundle("fr_FR", Skip("Passer")) + ",1");
        // The popup is already up when the language changes, so its title has to follow without
        // another Show.
        Assert.Equal("Passer", popup.titleLabel.Text);

        Tap(popup.altCloseButton.Node);
        // The alternative button goes away with its tap, while the popup still counts as showing.
        Assert.Equal((true, false), (popup.IsShowing, popup.altCloseButton.Node.Active));
        Frames(8);
        Tap(popup.closeButton.Node);
        // Two close buttons were tapped, yet the listener heard one closing.
        Assert.Equal((false, 1), (popup.IsShowing, closed));
    }

    [Theory]
    [InlineData(true, "viewed tapped")]
    [InlineData(false, "tapped")]
    public void A_tip_tells_its_listeners_and_stays(bool safety, string expected)
    {
        StartUncovered(phone: true);
        List<string> heard = [];
        var tip = SceneObjects.PopupDialogTipStyle_Phone;
        tip.OnButton1Tapped += () => heard.Add("tapped");
        tip.OnSafetyTipViewed += () => heard.Add("viewed");
        tip.Show("Careful", "b", "c", safety ? PopupDialogTipStyle.TipType.SafetyTip : PopupDialogTipStyle.TipType.Generic);
        Seconds(1);

        Tap(tip.button1.Node);

        // A safety tip reports that it was viewed before it reports the tap, and a generic one
        // reports just the tap. With no listener hiding it, the tip is still shown.
        Assert.Equal((expected, true), (string.Join(' ', heard), tip.isShown));
        Assert.Equal(["Game:PopupDialogTipStyle:Careful", "sendData buttonPress dialogTipStyleButton False"], Host.Analytics);
    }

    [Theory]
    [InlineData("NoBrushFound", false, "1 2 3 info")]
    [InlineData("OverwriteProfile", false, "1 2 shade")]
    [InlineData("MultipleBrushesFound", false, "2 centred shade")]
    [InlineData("NewAssociate", true, "1 2")]
    [InlineData("ConnectionLost", true, "2 centred")]
    public void The_connection_dialog_is_laid_out_afresh_for_each_type(string type, bool phone, string expected)
    {
        StartUncovered(phone);
        var dialog = SceneObjects.PopupDialog;
        // Shows a different type first, so that buttons, positions or a shade left over from it
        // would turn up in the facts below.
        dialog.Show(type == "NoBrushFound" ? DialogTypeEnum.ConnectionLost : DialogTypeEnum.NoBrushFound);
        dialog.Show(Enum.Parse<DialogTypeEnum>(type));
        Frames(6);

        (string Name, bool Holds)[] facts =
        [
            ("1", dialog.button1.Node.IsVisible()), ("2", dialog.button2.Node.IsVisible()),
            ("3", dialog.button3.Node.IsVisible()),
            ("info", dialog.infoButton.Node.IsVisible()), ("centred", dialog.button2.Node.AnchoredPosition.X == 0),
            ("shade", dialog.backgroundImage_Tablet.Node.IsVisible()), ("locked", InputLock.Active),
        ];
        // Names the facts that hold, in the order of the array. "locked" is in no expected text,
        // so this dialog must leave the input free. "centred" means that the second button stands
        // at X 0.
        Assert.Equal(expected, string.Join(' ', facts.Where(fact => fact.Holds).Select(fact => fact.Name)));
        // The first Show is reported too, hence the last entry.
        Assert.Equal($"sendData notification popupDialog:{type} False", Host.Analytics[^1]);
    }

    [Fact]
    public void The_dialog_stays_for_its_information_and_leaves_after_an_answer()
    {
        StartUncovered();
        var (dialog, upWhenAnswered) = (SceneObjects.PopupDialog, false);
        dialog.OnInfoButtonTapped += dialog.ShowInfoDialog;
        // Records the state at the moment of the answer: listeners are called while the dialog is
        // still up, and it is hidden afterwards.
        dialog.OnButton3Tapped += () => upWhenAnswered = dialog.isShown;
        dialog.Show(DialogTypeEnum.NoBrushFound);

        foreach (var button in (Button[])[dialog.infoButton, dialog.infoDialogCloseButton, dialog.button3])
        {
            // Each button gets a second to come into place before it is tapped.
            Seconds(1);
            Tap(button.Node);
        }

        Assert.Equal((true, false), (upWhenAnswered, dialog.isShown));
        // The slice skips the notification sent by Show. Closing the information is not reported.
        Assert.Equal(
            ["sendData buttonPress popupDialogInfoButton False", "sendData buttonPress popupDialogButton3 False"],
            Host.Analytics[1..]);
    }

    [Theory]
    [InlineData(false, -540)]
    [InlineData(true, -416)]
    public void The_silly_bubble_drops_to_its_place_and_leaves_by_itself(bool phone, float lowest)
    {
        StartUncovered(phone);
        Show(BubbleLayout.Silly(out var silly).As(out var bubble));

        silly.Show();
        // The comparison is exact, so the bubble has to stand at its lowest place for at least one
        // observed frame. Nothing calls a hide, so the end of its animation must also have taken
        // it away.
        Until(() => bubble.AnchoredPosition.Y == lowest, 1);
        Until(() => !QelAnimManager.IsAnimating(bubble));

        Assert.False(bubble.IsVisible());
    }

    [Fact]
    public void A_callout_comes_after_eight_idle_seconds_and_goes_at_a_reset()
    {
        StartUncovered();
        Show(BubbleLayout.Callout("Hint", localStringID.AdoptionPanelEggTapCallOut, new(0, -500), out var callout));

        Seconds(7);
        // The reset at 7 seconds starts the wait anew: 7.9 seconds later the callout is still
        // hidden, and at 8.9 it stands in place.
        callout.ResetTimer();
        Seconds(7.9);
        Assert.False(callout.Node.IsVisible());
        Seconds(1);
        Assert.Equal(-500, callout.Node.AnchoredPosition.Y);

        // On a visible callout the same call also sends it away.
        callout.ResetTimer();
        Seconds(0.5);
        Assert.False(callout.Node.IsVisible());
    }
}
