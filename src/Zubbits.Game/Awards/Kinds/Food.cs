/*
 * Decides whether the pet accepts a snack and, on request, shows a tip once it has eaten. Apply
 * only stocks the inventory; Use first lets an old fullness lapse, then tests for a recent evening
 * brushing, then for fullness, and only past both raises onUsedFood and starts the eating
 * animation. TryShowTip hooks that animation's end, and ShowTip unhooks itself again.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>A snack. The pet eats it unless it is full or its teeth have just been brushed for the night.</summary>
sealed class Food : Award
{
    /// <summary>Seconds after its last snack at which the pet is hungry again.</summary>
    const int FullnessResetTime = 1800;

    /// <summary>
    /// Fullness of 0, 1 or 2 still lets the pet eat; from 3 on it refuses.
    /// </summary>
    const int MaxFullnessForFeeding = 2;

    static readonly TimeSpan freshlyBrushedTime = TimeSpan.FromMinutes(30);

    static readonly PopupMessageText noThankYou =
        new("", localStringID.NoThankYouFoodTipTitle, localStringID.NoThankYouFoodTipBody);

    Action? popupAction;

    public string englishName { get; private set; } = "";
    public string? ModelResourcePath { get; private set; }
    public List<string> tipPaths { get; private set; } = [];

    public override Model? Model => LoadLocalized<Model>(ModelResourcePath);

    public bool IsGlimmoFull => UserStats.OfCurrentProfile().foodFullness > MaxFullnessForFeeding;

    /// <summary>
    /// False when there is no complete brushing on record, and false again once exactly 30 minutes
    /// have passed.
    /// </summary>
    public bool DidGlimmoJustBrush => BrushingMath.LastCompleteBrushing(ProfileManager.Instance.Current) is { } session
        && DateTimeProvider.Now - session.LocalTime < freshlyBrushedTime;

    protected override string ImproperDataWarning => "Improper data for Food...";

    static ZubbitAnimation Pet => TivApplication.Modules.ZubbitManager.zubbitAnimation;

    public override void Apply() => GrantToInventory();

    public override bool Use()
    {
        // Has to come before the IsGlimmoFull test, which would otherwise refuse a pet whose last
        // snack was long ago.
        UpdateGlimmoFullness();
        // A recent morning brushing does not block feeding. The popup takes precedence over
        // fullness, and the pet's refusal waits until it is closed.
        if (DidGlimmoJustBrush && BrushingMath.WasLastBrushingSessionInEvening())
        {
            SceneObjects.Popup.OnCloseButtonTapped += PopupClosed;
            SceneObjects.Popup.Show(noThankYou);
            return false;
        }

        if (IsGlimmoFull)
        {
            Pet.PlayRejectionAnimation();
            return false;
        }

        TivApplication.Events.onUsedFood?.Invoke(this);
        Pet.PlayEatAnimation(this);
        Log.Info("Food USE :: " + englishName);
        Track("foodSelect", englishName);
        return true;
    }

    public void UpdateGlimmoFullness()
    {
        var stats = UserStats.OfCurrentProfile();
        if ((DateTimeProvider.Now - stats.lastFedTime).TotalSeconds < FullnessResetTime)
            return;

        stats.foodFullness = 0;
        stats.SaveToCurrentProfile();
    }

    /// <summary>Arranges for a tip to appear when the pet has finished eating. False if this food has none.</summary>
    public bool TryShowTip(int tipIndex)
    {
        if (tipPaths.Count == 0)
        {
            Log.Warning($"No tips defined for food {DebugFullName}, skipping tip display");
            return false;
        }

        // Drops a tip still waiting from an earlier call, so that one meal does not end in two
        // popups. The delegate is kept in a field because each lambda is a new object and could
        // not be removed otherwise.
        Pet.EatAnimationFinishedAction -= popupAction;
        // The index wraps round: with 3 paths, 7 gives the path at 1. It must not be negative, as
        // the remainder would be too.
        popupAction = () => ShowTip(tipPaths[tipIndex % tipPaths.Count]);
        Pet.EatAnimationFinishedAction += popupAction;
        return true;
    }

    protected override void MapToThisObject(Dictionary<string, object?> fields)
    {
        base.MapToThisObject(fields);
        tipPaths = [.. fields.Items("tipPaths").OfType<string>()];
        // Copied once, before AwardLocalization replaces Name, so tracking reports the same name
        // in every language.
        if (englishName == "")
            englishName = Name ?? "";
        ModelResourcePath = fields.Text("modelResourcePath");
    }

    protected override void AddOwnFields(Dictionary<string, object?> fields)
    {
        fields["tipPaths"] = tipPaths;
        fields["modelResourcePath"] = ModelResourcePath;
    }

    void PopupClosed()
    {
        Pet.PlayRejectionAnimation();
        SceneObjects.Popup.OnCloseButtonTapped -= PopupClosed;
    }

    void ShowTip(string path)
    {
        if (LanguageParser.Instance.LoadSerializableAsset<FoodTip>(path) is { } tip)
            SceneObjects.Popup.ShowFoodTip(tip);
        Pet.EatAnimationFinishedAction -= popupAction;
    }
}
