/*
 * Plays a random trick for a tap and keeps track of which tricks the pet has. Awards, whether from
 * the profile or single, pass through AddAward, which refills the bag that DrawTrick takes from. A
 * tap sets two flags that turn further taps away until the trick's time is up. OnStart registers
 * with the manager for profile and award changes, and OnDestroy leaves that same manager.
 */
namespace Norvell.Tivora.Zubbits;

// The tricks that the pet does when it is tapped.
sealed partial class ZubbitAnimation
{
    /// <summary>A shuffle bag, so that every trick is seen once before any is seen again.</summary>
    readonly List<PetTrick> tapAnimationSet = [];

    /// <summary>
    /// Remembered so that the next tap can fade out a sound that outlasts its trick; null until the
    /// first one.
    /// </summary>
    SoundID? currentTrickSoundId;
    ZubbitManager? registeredWith;

    /// <summary>In the order they were earned.</summary>
    public List<Trick> UnlockedTricks { get; } = [];

    public void AddAward(Trick trick)
    {
        // Reading the same profile twice neither doubles a trick nor refills the bag.
        if (UnlockedTricks.Exists(unlocked => unlocked.Uuid == trick.Uuid))
            return;

        UnlockedTricks.Add(trick);
        // Tricks already drawn go back in too, so one may repeat soon after an award.
        RefillBag();
    }

    public void CheckAvailableAnimationsFromProfileManager(Profile profile)
    {
        foreach (var entry in profile.awards)
            CheckIfAnimationAndTryAdd(TivApplication.Modules.AwardManager.GetAwardByUuid(entry.award));
    }

    public void CheckIfAnimationAndTryAdd(Award? award)
    {
        // Awards that are not tricks, and null for one that was not found, are passed over.
        if (award is Trick trick)
            AddAward(trick);
    }

    public void PlayRandomOnTapAnimation()
    {
        // Tapped can be cleared early, as StartRubbing does, so TapAnimating holds taps off for
        // the trick's full length.
        if (Rubbing || Tapped || TapAnimating)
            return;

        // Returns before the flags are set and the bag is touched, so a sad pet uses up no trick.
        if (Mood == GlimmoMood.Sad)
        {
            PlayMadReaction();
            return;
        }

        var sounds = SoundManager.Instance;
        if (currentTrickSoundId is { } previous && sounds.IsPlaying(previous))
            sounds.FadeOut(previous, 0.1f);

        Tapped = TapAnimating = true;
        var trick = DrawTrick();
        currentTrickSoundId = trick.Sound;
        Perform(trick.State, PetAnimator.trickLayer);
        sounds.PlaySound(trick.Sound);
        AnalyticsWrapper.SendData("glimmoAnimation", trick.EventName);
        // Counts the length from the trick's record, not the clip's: tap1 blocks taps for 1.97
        // seconds.
        After(trick.Length, () => Tapped = TapAnimating = false);
    }

    /// <summary>Shows off a newly earned trick.</summary>
    /// <returns>How many seconds it takes; 0 for an award that unlocks none.</returns>
    public float PlayUnlockedAnimationForAward(Award award)
    {
        if (PetTrick.UnlockedBy(award) is not { } trick)
            return 0;

        Perform(trick.State, PetAnimator.trickLayer);
        // Measured after Perform, so that it is the new trick's length.
        return animator.CurrentLength(PetAnimator.trickLayer);
    }

    protected override void OnStart()
    {
        registeredWith = TivApplication.Modules.ZubbitManager;
        registeredWith.RegisterToProfileAndAwardDataChanges();
    }

    protected override void OnDestroy() => registeredWith?.UnregisterToProfileAndAwardDataChanges();

    void RefillBag()
    {
        Log.Info("rebuild anim set");
        tapAnimationSet.Clear();
        // Unlocked tricks without an animation map to null and are dropped. The three defaults
        // keep the bag from ever being empty after a refill.
        tapAnimationSet.AddRange(PetTrick.Defaults.Concat(UnlockedTricks.Select(PetTrick.UnlockedBy).OfType<PetTrick>()));
    }

    PetTrick DrawTrick()
    {
        if (tapAnimationSet.Count == 0)
            RefillBag();

        // The upper bound is excluded: a full bag of 7 gives indexes 0 to 6.
        var trick = tapAnimationSet[Rng.Range(0, tapAnimationSet.Count)];
        tapAnimationSet.Remove(trick);
        return trick;
    }
}
