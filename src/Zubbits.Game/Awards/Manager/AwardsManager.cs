/*
 * Turns events in the game into counts kept with the current profile, and has awards judged from
 * them. Load subscribes the handlers; those for dyes, wearables and food pass their change to
 * Count, which loads, changes and saves the stats before EvaluateAwards runs. A completed brushing
 * only sets a stored flag, which RefreshedProfile passes on at the next native profile update and
 * then clears.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>
/// Decides what the child has earned. An award is only recorded here; it takes effect when it has been presented.
/// </summary>
sealed partial class AwardsManager : Module
{
    const int foodTipInterval = 4;
    const int maxFoodTipsPerSession = 2;

    readonly UserStats stats = new();

    int foodTipsThisSession;

    public event Action<Award>? AwardEarned;

    /// <summary>The award that unlocks talkback.</summary>
    public string talkbackUuid { get; init; } = AwardUuids.Talkback;

    static Profile CurrentProfile => ProfileManager.Instance.Current;

    /// <summary>A completed brushing's gift waits for the host's new totals, even if the game is closed first.</summary>
    static bool addBrushingAward
    {
        get => Preferences.GetInt(PreferenceKeys.GiveBrushingAward) == 1;
        set => Preferences.SetInt(PreferenceKeys.GiveBrushingAward, value ? 1 : 0);
    }

    public override Routine? Load()
    {
        ParseJSON();
        LanguageParser.Instance.OnLanguageChange += ParseJSON;

        var events = TivApplication.Events;
        events.onCompletedBrushing += _ => addBrushingAward = true;
        events.onAdoptedZubbit += _ => EvaluateAwards(false);
        events.onChangedDye += ChangedDye;
        events.onUsedFood += AteFood;
        events.onChangedWearable += ChangedWearable;
        events.onCompletedBrushingLesson += lesson => Count(() => AddOnce(stats.lessonsCompleted, lesson));

        var profiles = TivApplication.Modules.ProfileManager;
        profiles.onReceivedProfileData += ReceivedProfile;
        profiles.onProfileUpdatedFromNative += RefreshedProfile;
        return null;
    }

    public override Routine? Unload()
    {
        Log.Warning("AwardsManager isn't supposed to unload");
        return null;
    }

    // The language parser outlives the scene.
    protected override void OnDestroy() => LanguageParser.Existing?.OnLanguageChange -= ParseJSON;

    static void AddOnce(List<string> list, string item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }

    void ReceivedProfile(Profile profile)
    {
        CollectParentalAwards(profile);
        foodTipsThisSession = 0;
        EvaluateAwards(false);
    }

    void RefreshedProfile()
    {
        // The flag is read before it is cleared; cleared first, it would reach EvaluateAwards as
        // false and the brushing would go without its award.
        EvaluateAwards(addBrushingAward);
        addBrushingAward = false;
    }

    void ChangedDye(Dye dye)
    {
        Count(() =>
        {
            AddOnce(stats.dyesUsed, dye.Uuid);
            stats.dyeUseCount++;
        });
        EvaluateAwards(false);
    }

    void ChangedWearable(Wearable wearable)
    {
        Count(() =>
        {
            AddOnce(stats.wearablesWorn, wearable.Uuid);
            stats.wearableUseCount++;
        });
        EvaluateAwards(false);
    }

    void AteFood(Food food)
    {
        // Filled inside the lambda, which Count runs before it returns, so the tip below sees the
        // new number for this food.
        var feedings = 0;
        Count(() =>
        {
            feedings = stats.foodEaten[food.Uuid] = stats.foodEaten.GetValueOrDefault(food.Uuid) + 1;
            stats.foodFullness++;
            stats.lastFedTime = DateTimeProvider.Now;
        });
        EvaluateAwards(false);

        // With an interval of 4, feedings 1, 5 and 9 of a food are due a tip and ask for numbers
        // 0, 1 and 2. The session's counter rises only when TryShowTip returns true.
        var tipIsDue = feedings % foodTipInterval == 1 && foodTipsThisSession < maxFoodTipsPerSession;
        if (tipIsDue && food.TryShowTip(feedings / foodTipInterval))
            foodTipsThisSession++;
    }

    void Count(Action change)
    {
        // The handlers share one stats object, so it is loaded first; otherwise a change could be
        // added to another profile's numbers and saved over this one's.
        stats.Load(CurrentProfile);
        change();
        stats.SaveToCurrentProfile();
    }
}
