/*
 * Provides the ground for the reward tests: a child who has arrived home, and helpers to add
 * awards, open the gift box and read what was given. ComeHome has to run first, since the other
 * helpers act on the child and scene that it sets up. After that a test usually calls Earn or
 * Promise, then OpenGift, then UntilAllShown.
 */
namespace Zubbits.Game.Tests.Home.Rewards;

/// <summary>A child at home, who can be given awards that are still to be presented.</summary>
public abstract class RewardTest : ChildTest
{
    private protected static RewardDisplayController Queue => SceneObjects.RewardDisplayController;
    private protected static GiftboxController Box => SceneObjects.Giftbox.Require<GiftboxController>();
    private protected static Food Apple => Catalogue.foods[0];

    /// <summary>The names of the awards that have been presented.</summary>
    protected List<string?> Notified { get; } = [];

    protected void ComeHome()
    {
        // The same JSON starts the game and stays in the host's record, so a later read of the
        // profile finds this child again.
        StartWith(Host.Records[ApplicationData.Profile] = ChildJson("""
            "traits":{"lastWakeupTime":"2027-03-01T07:00:00Z"}
            """));
        UntilState<PlayState>();
        Seconds(1);
        // Subscribes after the arrival, so Notified leaves out anything presented before this
        // point.
        Queue.onAwardNotified += award => Notified.Add(award.Name);
    }

    private protected static void Earn(params Award[] awards)
    {
        // All awards are added before the one check, so the queue can put them in order together.
        Array.ForEach(awards, Child.AddAward);
        Queue.CheckForAwards();
    }

    private protected static ProfileParentalAwardData Promise(string state, bool notified = false, string? icon = null)
    {
        var uuid = Rng.NewGuid().ToString();
        Child.parentalAwards.Add(
            new() { uuid = uuid, name = "Zoo", milestone = 30, state = state, notified = notified, icon = icon });
        // Returns the entry in the child's own list, so a test can watch its notified flag change.
        return Child.parentalAwards[^1];
    }

    /// <summary>
    /// Counts 0 when the pet has no entry for the item.
    /// </summary>
    private protected static int Held(Award item) =>
        Pets.ZubbitData!.EntriesFor(item)!.Find(held => held.award == item.Uuid)?.count ?? 0;

    protected void OpenGift()
    {
        // The box takes no tap until its handler is enabled, so an earlier one would be lost.
        Until(() => Box.inputHandler.Enabled);
        Tap(Camera.Main!.WorldToScreenPoint(Box.inputHandler.Node.Position).AsVector2());
    }

    /// <summary>
    /// Returns at once if nothing is on show yet, so the check that starts a presentation has to
    /// come before it.
    /// </summary>
    protected void UntilAllShown() => Until(() => Queue.AwardOnShow == null);
}
