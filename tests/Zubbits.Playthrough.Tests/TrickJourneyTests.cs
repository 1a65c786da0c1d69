namespace Zubbits.Playthrough.Tests;

public sealed class TrickJourneyTests : PlaythroughTest
{
    // The order is random, so the script itself cannot say which sound to expect when.
    [Fact]
    public void Four_taps_bring_the_three_usual_tricks_and_the_one_earned()
    {
        Play("include pet-play.play");

        string[] tricks =
            ["charInteractionGiggleAlt1", "charInteractionTap2OffBabalce", "charInteractionTap3Skipping", "charTrickBackflip"];
        Assert.All(tricks, sound => Assert.Single(Traced("sound"), sound));
    }
}
