namespace Norvell.Tivora.Zubbits;

/// <summary>Turns the child's touches on the pet into tricks, rubbing, waking it up and undressing it.</summary>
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
        FindWearable(pointer);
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
        if (CurrentState is CustomizeState)
        {
            DragWearable(pointer);
        }
        else if (pointer.Delta.Length() > RubDistance && IsFreeToPlay && zubbitAnimation.Mood != GlimmoMood.Sad)
        {
            zubbitAnimation.StartRubbing();
            checkForStationary = true;
        }
    }

    /// <summary>Ends a rub or a lift whatever has come up meanwhile, so that no purr or copy is left behind.</summary>
    public void OnEndDrag(Pointer pointer)
    {
        if (dragObject != null)
            RemoveCopy();
        else if (pointer.IsWobble && !zubbitAnimation.Rubbing)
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
