namespace Norvell.Tivora.Zubbits;

/// <summary>Turns the child's touches on the pet into tricks, rubbing and waking it up.</summary>
sealed partial class ZubbitInputHandler : Component, IPointerDown, IPointerClick, IDrag
{
    /// <summary>The pixels that a finger has to cover in one movement to be rubbing.</summary>
    const float RubDistance = 5;

    bool checkForStationary;
    Vector2 touchPos;

    public required ZubbitAnimation zubbitAnimation { get; init; }

    static State? CurrentState => TivApplication.ApplicationFlow.CurrentState;
    static bool IsFreeToPlay => CurrentState is PlayState && !InputLock.Active;

    public void OnPointerDown(Pointer pointer)
    {
        pointer.DragsAtOnce = true;
    }

    public void OnPointerClick(Pointer pointer)
    {
        if (zubbitAnimation.Rubbing)
            EndRub();
        else if (IsFreeToPlay)
            zubbitAnimation.PlayRandomOnTapAnimation();
        else if (CurrentState is SleepingState)
            TivApplication.Modules.SleepCycleManager.Wakeup();
    }

    public void OnDrag(Pointer pointer)
    {
        if (pointer.Delta.Length() > RubDistance && IsFreeToPlay && zubbitAnimation.Mood != GlimmoMood.Sad)
        {
            zubbitAnimation.StartRubbing();
            checkForStationary = true;
        }
    }

    public void OnEndDrag(Pointer pointer)
    {
        // A rub also ends when a gift or bedtime has come in the middle of it, or the purring would never stop.
        if (pointer.IsWobble && !zubbitAnimation.Rubbing)
            OnPointerClick(pointer);
        else if (IsFreeToPlay || zubbitAnimation.Rubbing)
            EndRub();
    }

    protected override void OnLateUpdate()
    {
        if (!checkForStationary || Pointers.Touches is not [var touch, ..])
            return;

        if (touch.Position == touchPos)
            zubbitAnimation.RubbingStopped();
        else
            zubbitAnimation.ResumeRubbing();
        touchPos = touch.Position;
    }

    void EndRub()
    {
        zubbitAnimation.EndRub();
        checkForStationary = false;
    }
}
