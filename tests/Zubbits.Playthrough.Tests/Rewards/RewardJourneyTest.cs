namespace Zubbits.Playthrough.Tests.Rewards;

/// <summary>Plays like a child who opens whatever comes, and keeps what they were shown.</summary>
public abstract class RewardJourneyTest : PlaythroughTest
{
    protected const string JourneyMap = "journey map", StreakDialog = "streak dialog";

    /// <summary>In tenths of a second; longer than any pause between two things that a return home brings.</summary>
    const int QuietSteps = 60;

    private protected static RewardDisplayController Queue => SceneObjects.RewardDisplayController;

    static Norvell.Tivora.Zubbits.ApplicationFlow.State? State => TivApplication.ApplicationFlow.CurrentState;

    /// <summary>How many of an item the game holds.</summary>
    private protected static int Held(Award item) =>
        TivApplication.Modules.ZubbitManager.ZubbitData!.EntriesFor(item)!.Find(held => held.award == item.Uuid)?.count ?? 0;

    /// <summary>Stays at home until nothing more comes. Gives the screens and the awards in their order.</summary>
    private protected List<object> SeeEverything()
    {
        List<object> seen = [];
        void Note(Award award)
        {
            if (!award.NoPresentation)
                seen.Add(award);
        }

        Queue.onAwardNotified += Note;
        for (var (frame, quiet) = (0, 0); quiet < QuietSteps; frame++)
        {
            Assert.True(frame < 1800, "The presentations do not end.");
            Player.Update(0.1);
            var screen = SceneObjects.Journey.Node.Active ? JourneyMap
                : SceneObjects.HabitatButtonController.StreakAwardDialog.Active ? StreakDialog
                : null;
            if (screen != null)
            {
                Assert.Null(Queue.AwardOnShow);
                if (!seen.Contains(screen))
                    seen.Add(screen);
            }

            if (Array.Find(["WelcomeSkip", "CloseStreakAward", "ParentalOkay", "GiftboxTarget"], Targets.CanTap) is { } target)
                Play("tap " + target);
            quiet = screen == null && Queue.AwardOnShow == null && State is not BrushingState ? quiet + 1 : 0;
        }

        Queue.onAwardNotified -= Note;
        if (State is CustomizeState)
            Play("tap BackButton\ninclude parts/arrive-home.play");
        return seen;
    }

    /// <summary>Brushes until just before the end, in long frames: these journeys are about what comes after.</summary>
    protected void Brush(bool connected)
    {
        Play($"include parts/{(connected ? "brush-connected" : "brush-manually")}.play\nhurry 118");
    }

    protected void Reopen() => Play("restart\nuntil tappable Child1\ntap Child1\nuntil state PlayState");
}
