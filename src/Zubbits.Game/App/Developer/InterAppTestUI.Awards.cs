/*
 * Gives awards, badges and brushing sessions to the current profile for testing. Single gifts go
 * through Give, which hands each award to the AwardsManager and then has the reward display check
 * once; the buttons that give everything go through GiveEverything. The buttons for one kind of
 * award open and close a shared list instead. Handlers are named methods, so that the same ones
 * can be removed again.
 */
using Norvell.Tivora.Zubbits.UI.TestUI;

namespace Norvell.Tivora.Zubbits;

sealed partial class InterAppTestUI
{
    /// <summary>
    /// The number of sessions added on each call, whatever the profile already holds.
    /// </summary>
    const int SessionsForAllToothpaste = 30;

    public required RewardsTestUiController rewardsTestUiView { get; init; }
    public required Button achievementsTestUiButton { get; init; }
    public required Button wearablesTestUiButton { get; init; }
    public required Button foodTestUiButton { get; init; }
    public required Button dyeTestUiButton { get; init; }
    public required Button habitatTestUiButton { get; init; }
    public required Button zubbitAchievementsUiButton { get; init; }
    public required Button giveAllAwardsFastForward { get; init; }
    public required Toggle hidePopupToggle { get; init; }

    /// <summary>
    /// Looked up at each use, as is the profile below, so neither is held on to when the current
    /// one changes.
    /// </summary>
    static AwardsManager Awards => TivApplication.Modules.AwardManager;
    static Profile Profile => ProfileManager.Instance.Current;

    public void GiveAllAwardsFastMode() => GiveEverything(fast: true);

    public void GiveAllAwards() => GiveEverything(fast: false);

    public static void GiveAllInventory() => Awards.GiveAllInventory();

    /// <summary>
    /// The toggle is read at the moment of the click and passed along, apart from Awards.HidePopup.
    /// </summary>
    public void GiveAllBadges() => Awards.GiveAllBadge(hidePopupToggle.IsOn);

    public static void GiveRandomStreakAward() => Give([Awards.GetRandomStreakAward()]);

    public static void GiveNewEars() => Give(AwardUuids.Ears);

    public static void GiveAllStreakFoods() => Give(AwardUuids.StreakFoods);

    public static void GiveAllTwoTones() => Give(AwardUuids.TwoTones);

    public static void GiveKnightHelmet() => Give([AwardUuids.KnightHelmet]);

    public static void GiveGlasses() => Give([AwardUuids.Glasses]);

    /// <summary>
    /// Works by adding brushing sessions to the profile rather than by giving an award, so each
    /// call adds another 30.
    /// </summary>
    public static void GiveAllToothpaste()
    {
        for (var i = 0; i < SessionsForAllToothpaste; i++)
            Profile.brushings.Add(
                new(BrushInfo.BrushType.Manual, 120, 120, Profile.CurrentLesson, OrvexDevice.BrushIntensity.None));
        // Add puts the new sessions at the end of the list; this restores the order by local time.
        Profile.SortBrushings(session => session.dateTimeLocal);
        // Sent once, after the list is complete and sorted, not for each session.
        InterApp.SendNativeCommand(ApplicationCommand.UpdateProfileBrushingSessions);
    }

    public static void SetLesson(LessonType lesson) => Profile.CurrentLesson = lesson;

    public static void SetPopupOnValueChanged(bool value) => Awards.HidePopup = value;

    /// <summary>
    /// One list serves all types. While it is open, any of the buttons only closes it: with foods
    /// showing, the dye button closes the list, and a second click opens it with dyes.
    /// </summary>
    public void ShowHideTestUiByType(AwardType type)
    {
        if (rewardsTestUiView.IsActive)
            rewardsTestUiView.Close();
        else if (type == AwardType.Achievement)
            Log.Warning("The rewards test panel does not list achievements");
        else
            rewardsTestUiView.Show(type);
    }

    public void TryToShowOrHideFood() => ShowHideTestUiByType(AwardType.Food);

    public void TryToShowOrHideDyes() => ShowHideTestUiByType(AwardType.Dye);

    public void TryToShowOrHideWearables() => ShowHideTestUiByType(AwardType.Wearable);

    public void TryToShowOrHideHabitats() => ShowHideTestUiByType(AwardType.Habitat);

    public void TryToShowOrHideAchievements() => ShowHideTestUiByType(AwardType.Achievement);

    public void TryToShowOrHideZubbitAchievements() => ShowHideTestUiByType(AwardType.ZubbitAchievement);

    /// <summary>
    /// Raises the event for a completed brushing without any brushing having taken place. The panel
    /// is hidden first.
    /// </summary>
    public void TestAwardEvaluation()
    {
        Hide();
        TivApplication.Events.onCompletedBrushing.Call("120");
    }

    /// <summary>
    /// Paired with OnDisable, so the handler is attached once however often the panel is opened and
    /// closed.
    /// </summary>
    protected override void OnEnable() => hidePopupToggle.Changed += SetPopupOnValueChanged;

    protected override void OnDisable() => hidePopupToggle.Changed -= SetPopupOnValueChanged;

    /// <summary>
    /// UnbindAwardButtons must mirror this list. A button missing there would keep its handler, and
    /// binding again would then run it twice for each click.
    /// </summary>
    void BindAwardButtons()
    {
        achievementsTestUiButton.Clicked += TryToShowOrHideAchievements;
        wearablesTestUiButton.Clicked += TryToShowOrHideWearables;
        foodTestUiButton.Clicked += TryToShowOrHideFood;
        dyeTestUiButton.Clicked += TryToShowOrHideDyes;
        habitatTestUiButton.Clicked += TryToShowOrHideHabitats;
        zubbitAchievementsUiButton.Clicked += TryToShowOrHideZubbitAchievements;
        giveAllAwardsFastForward.Clicked += GiveAllAwardsFastMode;
    }

    void UnbindAwardButtons()
    {
        achievementsTestUiButton.Clicked -= TryToShowOrHideAchievements;
        wearablesTestUiButton.Clicked -= TryToShowOrHideWearables;
        foodTestUiButton.Clicked -= TryToShowOrHideFood;
        dyeTestUiButton.Clicked -= TryToShowOrHideDyes;
        habitatTestUiButton.Clicked -= TryToShowOrHideHabitats;
        zubbitAchievementsUiButton.Clicked -= TryToShowOrHideZubbitAchievements;
        giveAllAwardsFastForward.Clicked -= GiveAllAwardsFastMode;
    }

    /// <summary>
    /// The query is lazy: each uuid is looked up just before its award is given, not all in
    /// advance.
    /// </summary>
    static void Give(IEnumerable<string> uuids) => Give(uuids.Select(uuid => Awards.GetAwardByUuid(uuid)));

    /// <summary>
    /// Nulls are not filtered out here but go on to GiveReward.
    /// </summary>
    static void Give(IEnumerable<Award?> awards)
    {
        foreach (var award in awards)
            Awards.GiveReward(award);
        // Comes after the loop, so that one check covers all the awards given.
        SceneObjects.RewardDisplayController.CheckForAwards();
    }

    /// <summary>
    /// Shared by the normal and the fast button, which differ only in the flag passed to the
    /// AwardsManager. It hides the panel at the end.
    /// </summary>
    void GiveEverything(bool fast)
    {
        Awards.GiveAllAwards(hidePopupToggle.IsOn, fast);
        GiveAllToothpaste();
        Hide();
    }
}
