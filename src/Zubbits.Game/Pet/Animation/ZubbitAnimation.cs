using static Norvell.Tivora.Zubbits.PetAnimator;

namespace Norvell.Tivora.Zubbits;

/// <summary>How the rest of the game poses the pet.</summary>
sealed partial class ZubbitAnimation : Component
{
    public required Animator animator { get; init; }

    public GlimmoMood Mood
    {
        get => (GlimmoMood)animator.GetInt(MoodParameter);
        set => animator.SetInt(MoodParameter, (int)value);
    }

    public bool Sleeping { get => animator.GetBool(SleepingParameter); set => animator.SetBool(SleepingParameter, value); }
    public bool Rubbing { get => animator.GetBool(RubbingParameter); set => animator.SetBool(RubbingParameter, value); }
    public bool Tapped { get => animator.GetBool(TappedParameter); set => animator.SetBool(TappedParameter, value); }

    /// <summary>Whether the pet idles excitedly, whatever its mood.</summary>
    public bool Anticipation
    {
        get => animator.GetBool(AnticipateParameter);
        set => animator.SetBool(AnticipateParameter, value);
    }

    public bool InventoryOpen
    {
        get => animator.GetFloat(InventoryParameter) > 0;
        set => animator.SetFloat(InventoryParameter, value ? 1 : 0);
    }

    /// <summary>Whether a tap trick is running.</summary>
    public bool TapAnimating { get; private set; }

    /// <summary>Fades the three other layers out.</summary>
    public void ActivateLayer(int layer)
    {
        if (layer is < baseLayer or > userReactionLayer)
            return;

        for (var other = baseLayer; other <= userReactionLayer; other++)
        {
            if (other != layer)
                animator.CrossFadeNormalized(DefaultState, crossfadeDuration, other);
        }
    }

    /// <param name="crossfadeTime">A fraction of the length of the state being left.</param>
    public void Idle(float crossfadeTime)
    {
        ActivateLayer(baseLayer);
        if (Anticipation)
            animator.CrossFadeNormalized(ExcitedIdle, crossfadeTime, baseLayer);
        else if (Mood is GlimmoMood.Neutral or GlimmoMood.Sad)
            animator.CrossFadeNormalized(Mood == GlimmoMood.Sad ? SadIdle : NeutralIdle, crossfadeTime, baseLayer);
    }

    public void IdleAnticipation()
    {
        Anticipation = true;
        Idle(crossfadeDuration);
    }

    public void CancelIdleAnticipation()
    {
        Anticipation = false;
        Idle(crossfadeDuration);
    }

    public void ResetState()
    {
        Mood = GlimmoMood.Neutral;
        Sleeping = Anticipation = InventoryOpen = TapAnimating = false;
    }

    public void PauseAnimation()
    {
        ResetState();
        Idle(0);
        animator.Speed = 0;
    }

    public void Enable() => animator.Enabled = true;

    /// <summary>Leaves the pet's bones at rest, for somebody else to pose.</summary>
    public void Disable()
    {
        if (animator.Enabled)
            animator.ShowRestPose();
        animator.Enabled = false;
    }

    void Perform(string state, int layer)
    {
        ActivateLayer(layer);
        animator.CrossFade(state, crossfadeDuration, layer);
    }

    /// <summary>All delayed steps share the pet's one queue, so each also waits for those before it.</summary>
    void After(float seconds, NotifyDelegate step)
    {
        QelAnimManager.WaitFor(Node, seconds);
        QelAnimManager.Callback(Node, step);
    }
}
