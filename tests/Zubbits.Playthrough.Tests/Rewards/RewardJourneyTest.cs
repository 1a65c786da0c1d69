namespace Zubbits.Playthrough.Tests.Rewards;

/// <summary>Plays like a child who opens whatever comes, and keeps what they were shown.</summary>
public abstract class RewardJourneyTest : PlaythroughTest
{
    protected const string JourneyMap = "journey map", StreakDialog = "streak dialog";

    /// <summary>Longer than any pause between two things that a return home brings.</summary>
    const int QuietFrames = 6 * 60;

    private protected static RewardDisplayController Queue => SceneObjects.RewardDisplayController;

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
        for (var (frame, quiet) = (0, 0); quiet < QuietFrames; frame += 15)
        {
            Assert.True(frame < 180 * 60, "The presentations do not end.");
            Player.Frames(15);
            var screen = SceneObjects.HabitatButtonController.StreakAwardDialog.Active ? StreakDialog : null;
            if (screen != null)
            {
                Assert.Null(Queue.AwardOnShow);
                if (!seen.Contains(screen))
                    seen.Add(screen);
            }

            if (Array.Find(["CloseStreakAward", "ParentalOkay", "GiftboxTarget"], Targets.CanTap) is { } target)
                Play("tap " + target);
            quiet = screen == null && Queue.AwardOnShow == null && TivApplication.ApplicationFlow.CurrentState is not BrushingState
                ? quiet + 15
                : 0;
        }

        Queue.onAwardNotified -= Note;
        if (TivApplication.ApplicationFlow.CurrentState is CustomizeState)
            Play("tap BackButton\ninclude parts/arrive-home.play");
        return seen;
    }

    private protected List<object> Brush(bool connected)
    {
        Play($"include parts/{(connected ? "brush-connected" : "brush-manually")}.play\nwait 119");
        return SeeEverything();
    }

    protected void Reopen() => Play("restart\nuntil tappable Child1\ntap Child1\nuntil state PlayState");
}
