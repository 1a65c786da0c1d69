namespace Norvell.Tivora.Zubbits;

// From the profile's entries to the queue and back. A copy from the host may replace the profile at any time between the two,
// so entries are found again by their uuid.
sealed partial class RewardDisplayController
{
    /// <summary>The entries presented so far. A copy that was already on its way from the host still has them as due.</summary>
    readonly HashSet<(string? Child, string Entry)> presented = [];

    List<DisplayRecord> Collect(Profile profile)
    {
        var (catalogue, child) = (TivApplication.Modules.AwardManager, profile.uuid);
        List<DisplayRecord> due = [];
        foreach (var entry in profile.awards)
        {
            entry.notified |= WasPresented(entry.uuid);
            if (entry.notified || entry.shown || string.IsNullOrEmpty(entry.award))
                continue;

            // What the catalogue does not know stays due, for a version of the game that does.
            entry.shown = true;
            if (catalogue.GetAwardByUuid(entry.award) is { Uuid.Length: > 0 } award)
                due.Add(new(award, () => Finish(award, entry, child)));
        }

        foreach (var entry in profile.parentalAwards)
        {
            entry.notified |= WasPresented(entry.uuid);
            if (entry is { notified: false, State: ProfileParentalAwardData.AwardState.Complete }
                && catalogue.GetAwardByUuid(entry.uuid) is { IsParental: true } award)
                due.Add(new(award, () => FinishParental(award, entry, child)));
        }

        return due;

        bool WasPresented(string? entry) => entry != null && presented.Contains((child, entry));
    }

    void Finish(Award award, ProfileAwardData queued, string? child)
    {
        EndPresentation();
        if (Profile.uuid != child)
            return;

        var entry = Profile.awards.Find(each => !each.notified && each.uuid == queued.uuid && each.award == queued.award);
        entry?.notified = true;
        Grant(award, queued.uuid, ApplicationCommand.UpdateProfileAwards);
        CheckForAwards();
    }

    void FinishParental(Award award, ProfileParentalAwardData queued, string? child)
    {
        if (Profile.uuid != child)
        {
            EndPresentation();
            return;
        }

        ShowParentalScreen(award, Profile.parentalAwards.Find(each => each.uuid == queued.uuid) ?? queued);
    }

    // The reward counts as presented only once its screen is closed. A reload or a kill before then forget all that was in
    // memory, and bring back its box and its screen.
    void ShowParentalScreen(Award award, ProfileParentalAwardData shown)
    {
        var child = Profile.uuid;
        parentalOnShow = (award, shown);
        ParentalAwardDisplay.Show(shown, () =>
        {
            parentalOnShow = null;
            if (Profile.uuid == child)
            {
                var entry = Profile.parentalAwards.Find(each => each.uuid == shown.uuid) ?? shown;
                entry.notified = true;
                Grant(award, entry.uuid, ApplicationCommand.UpdateProfileParentAwards);
            }

            EndPresentation();
            CheckForAwards();
        });
    }

    // The item and the mark are announced in one frame, so that the host stores both or neither.
    void Grant(Award award, string? entry, ApplicationCommand update)
    {
        if (entry != null)
            presented.Add((Profile.uuid, entry));
        award.Apply();
        CheckAwardTypeForAnalytics(award);
        onAwardNotified?.Invoke(award);
        InterApp.SendNativeCommand(update);
    }
}
