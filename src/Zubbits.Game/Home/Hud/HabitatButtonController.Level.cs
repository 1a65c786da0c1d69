namespace Norvell.Tivora.Zubbits;

// The level indicator, and when it and the streak counter are on show.
sealed partial class HabitatButtonController
{
    /// <summary>The horizontal scale of <see cref="XPFillBar"/> when it is full.</summary>
    public const float FullBar = 70;

    const int LastCountedLevel = 5;
    const float SampleFill = 0.4f;

    public required UiNode LevelIndicatorRoot { get; init; }
    public required Node XPFillBar { get; init; }
    public required Image LevelIcon { get; init; }
    public required Label LevelTitleLabel { get; init; }

    /// <summary>Keeps the level indicator away while another screen needs its place.</summary>
    public bool IsLockedForLevelIndicatorRoot { get; set; }

    static AwardsManager Awards => TivApplication.Modules.AwardManager;
    static BrushingSessionTotals Totals => BrushingMath.GetSessionTotals();

    public void SetLevelIndicatorState(bool state) => LevelIndicatorRoot.Active = state && !IsLockedForLevelIndicatorRoot;

    /// <summary>Hides the level indicator until <see cref="IsLockedForLevelIndicatorRoot"/> is cleared.</summary>
    public void LockLevelIndicator()
    {
        IsLockedForLevelIndicatorRoot = true;
        SetLevelIndicatorState(false);
    }

    /// <summary>The level indicator from the current totals. Before the first profile there are none to show.</summary>
    public void LevelUpdate()
    {
        if (ProfileManager.Instance.profileData != null)
            UpdateLevelIndicator(Totals);
    }

    /// <summary>Shows the level that the child is working towards.</summary>
    public void UpdateLevelIndicator(BrushingSessionTotals totals)
    {
        if (NextLevel() is { } next)
        {
            Log.Info("NextLevel: " + Describe(next));
            Log.Info("Totals: " + totals.numFullDayBrushes);
            Log.Info("Mornings: " + totals.numMorningBrushes);
            Log.Info("Evenings: " + totals.numEveningBrushes);
            var fill = next.Value == 0 ? 0 : Math.Clamp((float)totals.numFullDayBrushes / next.Value, 0, 1);
            ShowLevel(next.Name, next.BadgeSprite, fill);
        }

        SetLevelIndicatorState(Profile.IsTivUser);
    }

    /// <summary>Shows a child with no connected brush what the indicators look like.</summary>
    public void SetFakeIndicatorDisplay()
    {
        ShowLevel(
            Awards.levels.ElementAtOrDefault(LastCountedLevel)?.Name ?? "Sparkling superstar",
            LanguageParser.Instance.LoadLocalizedAsset<Sprite>("Badges/Other/gfx_UserAchieve_Level5@2x"),
            SampleFill);
        UpdateStreakCounterDisplay(Totals);
        ShowIndicators(true);
    }

    /// <param name="checkState">Do nothing unless the home screen is up and staying.</param>
    public void SetOrvexObjectsDisplay(bool checkState)
    {
        Log.Info($"HabitatButtonController::SetOrvexObjectsDisplay IsTivUser[{ProfileManager.Instance.profileData?.IsTivUser}]");
        if (checkState && !PlayState.IsSettled)
            return;

        if (Profile.IsTivUser)
            RefreshIndicators();
        ShowIndicators(Profile.IsTivUser);
    }

    static string Describe(Level level) => $"{level.level} Value [{level.Value}] UUID [{level.Uuid}]";

    static Level? NextLevel()
    {
        var levels = Awards.levels;
        var current = levels.Take(LastCountedLevel + 1).TakeWhile(level => Profile.HasAward(level.Uuid)).LastOrDefault()
            ?? ProfileManager.Instance.CurrentLevel;
        if (current == null)
            return levels.FirstOrDefault();

        Log.Info("CurrentLevel: " + Describe(current));
        return current.level > LastCountedLevel ? current : levels.ElementAtOrDefault(current.level + 1) ?? current;
    }

    void ShowLevel(string? title, Sprite? badge, float fill) =>
        (LevelTitleLabel.Text, LevelIcon.Sprite, XPFillBar.LocalScale) = (title ?? "", badge, new(fill * FullBar, 1, 1));

    void ShowIndicators(bool shown)
    {
        StreakCounter.Active = shown;
        SetLevelIndicatorState(shown);
    }

    void RefreshIndicators()
    {
        UpdateStreakCounterDisplay(Totals);
        UpdateLevelIndicator(Totals);
    }

    void OnNewLevelEarned()
    {
        Log.Info("Habitat::OnNewLevelEarned");
        SetOrvexObjectsDisplay(checkState: true);
    }

    void ProfileUpdated(Profile profile)
    {
        Log.Info("Habitat::ProfileUpdated");
        SetOrvexObjectsDisplay(checkState: false);
    }
}
