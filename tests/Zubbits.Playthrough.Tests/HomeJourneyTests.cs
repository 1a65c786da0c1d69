/*
 * Plays two journeys on the home screen as scripts and checks in C# what the scripts leave open.
 * One compares the sounds traced during the taps with the tricks expected. The other sets a flag
 * on ProfileManager by hand and then lets a script turn the pages of the guide.
 */
namespace Zubbits.Playthrough.Tests;

public sealed class HomeJourneyTests : PlaythroughTest
{
    // The order is random, so the script itself cannot say which sound to expect when.
    [Fact]
    public void Four_taps_bring_the_three_usual_tricks_and_the_one_earned()
    {
        Play("include pet-play.play");

        string[] tricks =
            ["charInteractionGiggleAlt1", "charInteractionTap2OffBabalce", "charInteractionTap3Skipping", "charTrickBackflip"];
        // Asks for each sound exactly once in the trace, so a trick that came twice fails just as
        // a missing one does.
        Assert.All(tricks, sound => Assert.Single(Traced("sound"), sound));
    }

    [Fact]
    public void The_quick_guide_turns_its_pages_and_ends_by_sending_the_child_for_their_brush()
    {
        Play("include parts/at-home.play");

        // As the end of an adoption leaves it.
        ProfileManager.DoingQuickApp = true;

        Play("""
            enter GetYourBrushState
            until tappable QuickGuide
            wait 1
            tap QuickGuide
            include parts/arrive-home.play
            expect text 01/
            expect visible @InfoScreenHereAreSomeTips
            tap 50%,50%
            wait 1.2
            expect text 02/
            expect visible Bubble1
            tap 50%,50%
            wait 1.2
            expect text 03/
            expect visible FakeTrayIcon
            tap 50%,50%
            wait 1.5
            expect visible @InfoScreenAreYouReady
            tap 50%,90%
            until state GetYourBrushState
            expect hidden QuickAppAfter
            """);
        // It was set to true above, so false here shows that the journey itself cleared it.
        Assert.False(ProfileManager.DoingQuickApp);
    }
}
