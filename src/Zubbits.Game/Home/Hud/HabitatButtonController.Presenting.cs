namespace Norvell.Tivora.Zubbits;

// What the overlay presents over the pet: the streak's count-up and gift dialog, the greeting and the tours. Each is put away
// whole when the flow leaves home, and comes back: the count-up and the dialog at the next award check, the greeting and
// the quick guide at the next entry, because their preferences still call for them.
sealed partial class HabitatButtonController : IHomePresentation
{
    /// <summary>A streak award has been given, and the child has not closed its dialog yet.</summary>
    bool streakAwardDue;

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
            // The check has recorded the new streak and given its award already, so next time it only counts up again, as
            // the child's preferences still say, and shows the dialog.
            QelAnimManager.Stop(StreakCounter);
            QelAnimManager.Stop(LevelIndicatorRoot);
            foreach (var label in (Label[])[StreakLabel, StreakDescription, StreakTitle])
                QelAnimManager.Instance.ClearActionsComplete(label.Node);
            HasStreakAward = false;
            ProfileManager.CheckForStreakAwards = true;
        }

        ClosePages();
    }

    /// <summary>
    /// What the counter showed this child before a count-up of theirs that they have not seen to its end; it is used up.
    /// The streak is recorded and its gift given when the count-up starts, so only the count-up itself comes again, and
    /// the host keeps this with the child: it outlives a cover, a reload, another child's turn and a restart.
    /// </summary>
    static int? TakeUnseenCountUp()
    {
        var stored = Preferences.GetInt(PreferenceKeys.UnseenCountUp);
        if (stored == 0)
            return null;

        SavePreference(PreferenceKeys.UnseenCountUp, 0);
        return stored - 1;
    }

    /// <summary>Until its end, the count-up comes again from the same number.</summary>
    static void KeepCountUpUntilSeen(int from) => SavePreference(PreferenceKeys.UnseenCountUp, Math.Max(from, 0) + 1);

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
