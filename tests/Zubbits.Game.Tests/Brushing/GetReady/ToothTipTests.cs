/*
 * Checks that the tip panel, which one scene reuses from session to session, takes its tips, its
 * position and its timer from the latest Show, and that the timer drops fractions of a second.
 */
namespace Zubbits.Game.Tests.Brushing.GetReady;

public sealed class ToothTipTests : GetReadyTest
{
    static ToothTipPanelController Tips => SceneObjects.ToothTipPanel;

    static bool TimerInView => Tips.timer.Node.IsVisible() || Tips.timer_Phone.Node.IsVisible();

    [Theory]
    [InlineData(0.1)]
    [InlineData(2)]
    public void A_manual_session_gets_nothing_of_the_connected_one_before_it(double openFor)
    {
        Tips.Show(showTivTips: true, showTimer: true);
        Tips.snapRect.JumpToIndex(5);
        Seconds(openFor);
        // Index 5 reads "6" because the label counts from one. The timer is expected only in the
        // longer case, 2 s after opening and not yet at 0.1 s.
        Assert.Equal(("6", "14", openFor > 1), (Tips.IndexText.Text, Tips.MaxIndexText.Text, TimerInView));
        Tips.Hide(true);
        Seconds(1);

        Tips.Show(showTivTips: false, showTimer: false);
        Seconds(2);

        Assert.Equal(("1", "11", false), (Tips.IndexText.Text, Tips.MaxIndexText.Text, TimerInView));
    }

    [Theory]
    [InlineData(59.9f, ":59")]
    [InlineData(0, ":0")]
    public void The_timer_counts_whole_seconds(float left, string text)
    {
        Tips.SetTimeoutTime(left);

        Assert.Equal((text, text), (Tips.timer.Text, Tips.timer_Phone.Text));
    }
}
