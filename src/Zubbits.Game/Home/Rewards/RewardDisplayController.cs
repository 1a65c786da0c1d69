namespace Norvell.Tivora.Zubbits;

/// <summary>Presents what the child has earned but not yet seen, one award at a time, and then lets it take effect.</summary>
sealed partial class RewardDisplayController : Component, IHomePresentation
{
    readonly List<DisplayRecord> unnotifiedAwards = [];

    /// <summary>Set from the start of a presentation to its finish step. It holds one input lock all that time.</summary>
    DisplayRecord? onShow;

    Manager? flow;

    static RewardDisplayController() => ProcessState.OnReset(() => onCheckingStreakAwards = null);

    /// <summary>Raised in place of an award check while the streak has to be looked at first.</summary>
    public static event Action? onCheckingStreakAwards;

    /// <summary>After an award has been applied and marked as presented.</summary>
    public event Action<Award>? onAwardNotified;

    public required BadgeDisplay BadgeDisplay { get; init; }
    public required ParentalAwardDisplay ParentalAwardDisplay { get; init; }

    /// <summary>The award that is being presented.</summary>
    public Award? AwardOnShow => onShow?.award;

    /// <summary>A check came while the home screen was covered, and is made again when it is clear.</summary>
    public bool CheckIsWaiting { get; private set; }

    public bool IsPresenting => onShow != null;

    /// <summary>The streak or an award is being shown or is about to be, or something else has the child's attention.</summary>
    public bool IsBusy => onShow != null || CheckIsWaiting || ProfileManager.CheckForStreakAwards || IsHomeCovered;

    static Profile Profile => ProfileManager.Instance.Current;

    /// <summary>
    /// The journey map, the dentist, a popup, a tour, a dialog or a screen of the host would hide the streak or an award, or
    /// the scene is about to be reloaded for a child who was chosen.
    /// </summary>
    static bool IsHomeCovered =>
        SceneObjects.Journey.Node.Active || OverlayManager.IsAtDentist || SceneObjects.Popup.IsShowing
        || SceneObjects.HabitatButtonController.NextPageButton.Node.Active || SceneObjects.HomePresentations.IsCovered
        || ProfileManager.HasCachedProfile;

    GiftboxController m_Giftbox => field ??= SceneObjects.Giftbox.Require<GiftboxController>();

    public static void CheckAwardTypeForAnalytics(Award award)
    {
        if (award.Type is "achievement" or "zubbit-achievement" or "adventure-achievement")
            AnalyticsWrapper.SendData("achievementType", award.EnglishName ?? "");
    }

    /// <summary>Starts the next presentation. While one is running there is no need: it checks again when it ends.</summary>
    public void CheckForAwards()
    {
        CheckIsWaiting = false;
        if (onShow != null)
            return;

        if (ProfileManager.Instance.profileData?.uuid == null)
            Log.Warning("No profile loaded bailing out");
        else if (IsHomeCovered && HomePresentations.IsHome(TivApplication.ApplicationFlow.CurrentState))
            CheckIsWaiting = true;
        else if (ProfileManager.CheckForStreakAwards)
            onCheckingStreakAwards?.Invoke();
        else if (!HomePresentations.IsHome(TivApplication.ApplicationFlow.CurrentState))
            Log.Warning("Not in play state, cannot display rewards");
        else
            DisplayNext();
    }

    protected override void OnStart()
    {
        flow = TivApplication.ApplicationFlow;
        flow.onTransitionOccurred += OnTransition;
        InputLock.ClearLocks += KeepLock;
    }

    protected override void OnUpdate()
    {
        if (CheckIsWaiting && !IsHomeCovered)
            CheckForAwards();
    }

    protected override void OnDestroy()
    {
        flow?.onTransitionOccurred -= OnTransition;
        InputLock.ClearLocks -= KeepLock;
    }

    void DisplayNext()
    {
        if (unnotifiedAwards.Count == 0)
            unnotifiedAwards.AddRange(DisplayRecord.InOrder(Collect(Profile)));
        if (unnotifiedAwards is not [var next, ..])
            return;

        unnotifiedAwards.RemoveAt(0);
        onShow = next;
        if (next.presentAgain is { } again)
        {
            InputLock.Add(InputLockCause.RewardSequence);
            again();
        }
        else
        {
            DisplayAward(next.award, next.onFinished);
        }
    }

    void DisplayAward(Award award, Action onFinished)
    {
        InputLock.Add(InputLockCause.RewardSequence);
        if (award.NoPresentation)
        {
            onFinished();
        }
        else if (award.IsItem || award.IsParental)
        {
            m_Giftbox.ShowBox(award, onFinished);
        }
        else if (award.Type != DisplayRecord.TrickType)
        {
            BadgeDisplay.Show(award, onFinished);
        }
        else
        {
            var pet = TivApplication.Modules.ZubbitManager.zubbitAnimation;
            QelAnimManager.WaitFor(Node, pet.PlayUnlockedAnimationForAward(award));
            QelAnimManager.Callback(Node, onFinished.Invoke);
        }
    }

    void EndPresentation()
    {
        onShow = null;
        InputLock.Remove();
    }

    // The home screen clears all locks each time it has slid in, which may be just after a presentation began.
    void KeepLock()
    {
        if (onShow != null)
            InputLock.Add(InputLockCause.RewardSequence);
    }

    void OnTransition(State? exited, State entered)
    {
        // Coming home again brings a check of its own, with fresh totals.
        if (!HomePresentations.IsHome(entered))
            CheckIsWaiting = false;
    }
}
