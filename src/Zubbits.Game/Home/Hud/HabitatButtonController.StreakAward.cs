namespace Norvell.Tivora.Zubbits;

// The gift at the end of a streak challenge, and the dialog that announces it.
sealed partial class HabitatButtonController
{
    public required Node StreakAwardDialog { get; init; }
    public required Label StreakAwardNameLabel { get; init; }
    public required Label StreakAwardValueLabel { get; init; }

    /// <summary>A streak award has been given and its dialog is still to come.</summary>
    public bool HasStreakAward { get; private set; }

    public void ShowStreakAward()
    {
        Log.Info("HabitatButtonController::ShowStreakAward");
        AnalyticsWrapper.TrackPage("Game:StreakChallengeAward");
        SavePreference(PreferenceKeys.CheckForStreakAwards, 0);
        SoundManager.Instance.PlaySound(SoundID.adoptionSfxCertificateStinger);
        HasStreakAward = false;
        SetActive(true, NextPageButton.Node, StreakAwardDialog);
        StreakAwardDialog.LocalScale = Vector3.Zero;
        Resize(StreakAwardDialog, Vector3.One);
    }

    public void CloseStreakAward()
    {
        (streakAwardDue, lookedForUnannouncedGift) = (false, true);
        SetActive(false, NextPageButton.Node, StreakAwardDialog);
        RecheckAwards();
    }

    /// <summary>An item from a gift box has reached the inventory.</summary>
    public void OnGiftCollected(Award award)
    {
        if (!award.IsStreakAward)
            return;

        Preferences.SetInt(PreferenceKeys.GiveStreakAward, 0);
        SavePreference(PreferenceKeys.CheckForStreakAwards, 0);
    }

    void AwardStreak()
    {
        Log.Info("Habitat::OnCheckStreakRewards Give a streak challenge award");
        HasStreakAward = NextPageButton.Node.Active = streakAwardDue = true;
        Awards.GiveReward(Awards.GetRandomStreakAward());
        QelAnimManager.Callback(StreakCounter, ShowStreakAward);
        FillStreakAwardDialog();
        SavePreference(PreferenceKeys.GiveStreakAward, 1);
    }

    void FillStreakAwardDialog() =>
        (StreakAwardValueLabel.Text, StreakAwardNameLabel.Text) = (Digits(Totals.currentRewardStreak), Profile.name ?? "");

    /// <summary>Hands out a gift whose check never ran, because the game was closed first.</summary>
    void CatchUpOnStreakAward()
    {
        // With slow frames the fresh totals come before this, and their check may only be waiting for the map to close.
        if (SceneObjects.RewardDisplayController.CheckIsWaiting)
            return;

        var streak = Totals.currentRewardStreak;
        var interrupted = Preferences.GetInt(PreferenceKeys.CheckForStreakAwards) == 1;
        if (!interrupted && Preferences.GetInt(PreferenceKeys.GiveStreakAward) != 1)
            return;
        if (streak <= Math.Max(Profile.LastStreakReward, 0) || streak % Streaks.DaysPerGift != 0)
            return;

        if (interrupted)
            SavePreference(PreferenceKeys.GiveStreakAward, 1);
        RecordStreak(streak);
        Awards.GiveReward(Awards.GetRandomStreakAward());
        streakAwardDue = true;
        ShowStreakAward();
    }
}
