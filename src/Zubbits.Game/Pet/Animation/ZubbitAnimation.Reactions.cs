/*
 * Plays the pet's reactions on the top layer, over its idle, tricks and actions. Some states end
 * by themselves; the colour change needs a timer to move on, and the listening and talking poses
 * last until something replaces them. Talking is posed by hand with the animator stopped, so
 * EndParrotTalk has to set it going again.
 */
using static Norvell.Tivora.Zubbits.PetAnimator;

namespace Norvell.Tivora.Zubbits;

// Reactions to gifts, changes, the adoption and the child's voice.
sealed partial class ZubbitAnimation
{
    const float AdoptionReactionDelay = 3;

    public void PlayGiftboxAppearanceAnimation(bool isAdoption)
    {
        if (isAdoption)
        {
            // This clip voices its own greeting unless the anticipation sound is playing, so the
            // two belong together.
            Perform("adoptionReaction", userReactionLayer);
            SoundManager.Instance.PlaySound(SoundID.charActionAnticipation);
            return;
        }

        IdleAnticipation();
        SoundManager.Instance.PlaySound(SoundID.habitatSfxSequenceGiftDrop);
        SoundManager.Instance.PlaySound(SoundID.charActionGiftReaction);
    }

    public void PlayGiftboxOpenedAnimation()
    {
        Perform("celebrate", userReactionLayer);
        SoundManager.Instance.PlaySound(SoundID.habitatSfxSequenceGiftOpen);
        SoundManager.Instance.PlaySound(SoundID.charPayoffHappyDance);
        AnalyticsWrapper.SendData("glimmoAnimation", "giftBoxOpen");
    }

    public void PlayJustBrushedPayoff()
    {
        // The excited idle, not that of the mood, follows when the clip ends.
        Anticipation = true;
        Perform("JustBrushedPayoff", userReactionLayer);
    }

    public void PlayHabitatChange() => Perform("habitatChange", userReactionLayer);

    public void PlayColorChangeAnimation(float duration)
    {
        Perform("colorChange", userReactionLayer);
        // The colorChange state has no way out, so this timer has to end it. The reaction that
        // follows returns to idle by itself.
        After(duration, () => animator.CrossFade("colorChangeReact", crossfadeDuration, userReactionLayer));
    }

    public void HatchZubbit()
    {
        ActivateLayer(userReactionLayer);
        animator.CrossFadeNormalized("adoptionHatch", crossfadeDuration, userReactionLayer);
    }

    public void PlayAdoptionAnimation()
    {
        // The layer rests in its empty state during the 3 seconds, while the base layer keeps the
        // pet breathing.
        ActivateLayer(userReactionLayer);
        After(AdoptionReactionDelay, () => animator.CrossFade("adoptionReaction", crossfadeDuration, userReactionLayer));
    }

    public void EndAdoptionAnimation() => Idle(crossfadeDuration);

    public void StartParrotListen() => Perform("parrotListenStart", userReactionLayer);

    /// <summary>Does nothing: the pose lasts until the next one replaces it.</summary>
    public void EndParrotListen() { }

    public void StartParrotTalk() => Perform("parrotTalk", userReactionLayer);

    /// <summary>Holds the jaw open by an amount from 0 to 1.</summary>
    public void SetZubbitTalkJawPosition(float max)
    {
        // The amount serves as a position in the clip: 0.25 shows the pose a quarter of the way
        // through. The speed of 0 then holds it there, and stops the other layers as well.
        animator.Play("parrotTalk", userReactionLayer, max);
        animator.Speed = 0;
    }

    public void EndParrotTalk() => animator.Speed = 1;
}
