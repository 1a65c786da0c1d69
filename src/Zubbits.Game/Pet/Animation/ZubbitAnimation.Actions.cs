/*
 * Starts the pet's actions on the action layer and rubbing on the trick layer. Eating and refusing
 * end by themselves, walking loops until EndWalkAnimation, and sleep lasts until the flag is
 * cleared. Rubbing also changes the animator's speed, which EndRub must restore.
 */
using static Norvell.Tivora.Zubbits.PetAnimator;

namespace Norvell.Tivora.Zubbits;

// Eating, walking, sleeping and being rubbed.
sealed partial class ZubbitAnimation
{
    const float RestingFingerSpeed = 0.2f;

    public event Action? EatAnimationFinishedAction;

    public void PlayEatAnimation(Food food)
    {
        InputLock.Add(InputLockCause.General);
        Perform("eating", actionLayer);
        SoundManager.Instance.PlaySound(SoundID.charActionEating);
        QelAnimManager.WaitFor(Node, 0.2f);
        // The length is read after Perform, when the layer has eating to measure. Input is
        // released before the event, so listeners may lock it again.
        After(animator.CurrentLength(actionLayer), () =>
        {
            InputLock.Remove();
            EatAnimationFinishedAction.Call();
        });
    }

    public void PlayRejectionAnimation() => Perform("noEat", actionLayer);

    public void PlayMadReaction()
    {
        Perform("MadReact", actionLayer);
        // A sad pet reacts to each tap without a pause, so a sound still running is left to
        // finish.
        if (!SoundManager.Instance.IsPlaying(SoundID.charActionMadReact))
            SoundManager.Instance.PlaySound(SoundID.charActionMadReact);
    }

    public void PlayWalkAnimation() => Perform("walk", actionLayer);

    public void EndWalkAnimation() => Idle(crossfadeDuration);

    public void PlaySleepWithTransition()
    {
        // Set first, because the sleeping states wake as soon as the flag is off.
        Sleeping = true;
        Perform("goToSleep", actionLayer);
    }

    public void PlaySleepNoTransition()
    {
        Sleeping = true;
        Perform("idleSleeping", actionLayer);
    }

    /// <summary>
    /// The animator's wake transition does the rest.
    /// </summary>
    public void EndSleep() => Sleeping = false;

    public void StartRubbing()
    {
        if (Rubbing)
            return;

        (Rubbing, Tapped) = (true, false);
        // CheckForEndRub leaves this pose when the rubbing flag is off, so the flag is set
        // beforehand.
        Perform("rub", trickLayer);
        SoundManager.Instance.PlaySound(SoundID.charInteractionPurrLoop, loop: true);
    }

    /// <summary>The finger rests on the pet.</summary>
    public void RubbingStopped() => animator.Speed = RestingFingerSpeed;

    public void ResumeRubbing() => animator.Speed = 1;

    public void EndRub()
    {
        SoundManager.Instance.StopSound(SoundID.charInteractionPurrLoop);
        animator.Speed = 1;
        Rubbing = false;
        Idle(0.3f);
    }
}
