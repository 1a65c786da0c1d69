namespace Norvell.Tivora.Zubbits;

// What the overlay presents over the pet: the streak's count-up and gift dialog, the greeting and the tours. Each is put away
// whole when the flow leaves home, and comes back: the count-up and the dialog at the next award check, the greeting and
// the quick guide at the next entry, because their preferences still call for them.
sealed partial class HabitatButtonController : IHomePresentation
{
    /// <summary>
    /// The child, and the streak that the counter showed them, when a count-up was put away before its end. The streak
    /// is recorded and its gift given when the count-up starts, so only the count-up itself comes again; and it outlives
    /// the reload of the scene that choosing the child again brings.
    /// </summary>
    static (string? Child, int Streak)? unseenCountUp;

    static HabitatButtonController() => ProcessState.OnReset(() => unseenCountUp = null);

    /// <summary>A streak award has been given, and the child has not closed its dialog yet.</summary>
    bool streakAwardDue;

    /// <summary>What the count-up that runs, or ran last, started from.</summary>
    int countingUpFrom;

    /// <summary>
    /// Since the scene loaded, a streak check has looked for a gift whose dialog the load took away, or the dialog has been
    /// closed.
    /// </summary>
    bool lookedForUnannouncedGift;

    public bool IsPresenting =>
        QelAnimManager.IsAnimating(StreakCounter) || streakAwardDue || NextPageButton.Node.Active || WelcomeBackPopUp.Active;

    public void PutAway()
    {
        if (!IsPresenting)
            return;

        Log.Info("HabitatButtonController::PutAway");
        if (QelAnimManager.IsAnimating(StreakCounter) || streakAwardDue)
        {
            // The check has recorded the new streak and given its award already, so next time it only counts up again and
            // shows the dialog.
            if (QelAnimManager.IsAnimating(StreakCounter))
                unseenCountUp = (Profile.uuid, countingUpFrom);
            QelAnimManager.Stop(StreakCounter);
            QelAnimManager.Stop(LevelIndicatorRoot);
            foreach (var label in (Label[])[StreakLabel, StreakDescription, StreakTitle])
                QelAnimManager.Instance.ClearActionsComplete(label.Node);
            HasStreakAward = false;
            ProfileManager.CheckForStreakAwards = true;
        }

        ClosePages();
    }

    /// <summary>What the counter last showed this child, if a count-up of theirs was put away; it is used up.</summary>
    static int? TakeUnseenCountUp()
    {
        var (unseen, child) = (unseenCountUp, Profile.uuid);
        unseenCountUp = null;
        return unseen is var (owner, streak) && owner == child ? streak : null;
    }

    /// <summary>The end of a streak check: the award check goes on, unless a dialog that was put away comes first.</summary>
    void ResumeAwards()
    {
        if (!lookedForUnannouncedGift)
        {
            lookedForUnannouncedGift = true;
            streakAwardDue |= HasUnannouncedGift();
        }

        if (streakAwardDue)
            ShowStreakAward();
        else
            RecheckAwards();
    }

    /// <summary>
    /// A streak gift is still to be collected, and nothing in memory says that its dialog was closed: a reload or a restart
    /// came between the two, so the dialog comes again before the gift.
    /// </summary>
    bool HasUnannouncedGift()
    {
        if (Preferences.GetInt(PreferenceKeys.GiveStreakAward) != 1
            || !Profile.awards.Exists(entry => !entry.notified && Awards.GetAwardByUuid(entry.award) is { IsStreakAward: true }))
            return false;

        FillStreakAwardDialog();
        return true;
    }
}
