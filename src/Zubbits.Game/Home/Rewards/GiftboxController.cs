using System.Collections;

namespace Norvell.Tivora.Zubbits;

/// <summary>The box that falls beside the pet, waits for a tap, and sends its item flying into the inventory.</summary>
sealed partial class GiftboxController : Component
{
    public const string FallIn = "fallIn", Open = "open";

    const float ParentalDelay = 0.5f, IdleFade = 0.1f;

    /// <summary>None for the adoption present.</summary>
    Award? currentAward;

    Action? onCurrentAwardDelivered;

    /// <summary>A routine goes on only while its number is the newest.</summary>
    int routineId;

    /// <summary>Its node is the box that is switched on and off.</summary>
    public required Animator giftboxAnimator { get; init; }

    public required GiftboxInputHandler inputHandler { get; init; }

    public bool HoldsAward => currentAward != null;

    static ZubbitAnimation Pet => TivApplication.Modules.ZubbitManager.zubbitAnimation;
    static bool IsFast => TivApplication.Modules.AwardManager.testGiveAll;

    public void ShowBox(Award award, Action? onComplete)
    {
        (currentAward, onCurrentAwardDelivered, look) = (award, onComplete, LookFor(award));
        Drop(isAdoption: false);
    }

    public void ShowBoxForAdoptionSequence(Action? onComplete)
    {
        Drop(isAdoption: true);
        onCurrentAwardDelivered = onComplete;
    }

    public void OpenBox()
    {
        inputHandler.Enabled = false;
        giftboxAnimator.Play(Open);
        var id = ++routineId;
        StartRoutine(FadeAway(id));
        if (currentAward != null)
        {
            StartRoutine(Opening(currentAward, id));
            return;
        }

        SoundManager.Instance.PlaySound(SoundID.habitatSfxSequenceGiftOpen);
        Deliver();
    }

    /// <summary>Removes the box at once, and delivers.</summary>
    public void ResetState()
    {
        routineId++;
        inputHandler.Enabled = giftboxAnimator.Node.Active = false;
        RemoveItem();
        Deliver();
    }

    /// <summary>Removes the box at once without delivering, for it to be shown another time.</summary>
    public void Withdraw()
    {
        onCurrentAwardDelivered = null;
        Pet.Anticipation = false;
        ResetState();
    }

    static void Excite(bool excited)
    {
        Pet.Anticipation = excited;
        Pet.Idle(IdleFade);
    }

    void Drop(bool isAdoption)
    {
        Wrap();
        Pet.PlayGiftboxAppearanceAnimation(isAdoption);
        giftboxAnimator.Node.Active = true;
        giftboxAnimator.Play(FallIn);
        inputHandler.Enabled = false;
        StartRoutine(Falling(++routineId));
    }

    IEnumerator Falling(int id)
    {
        if (!IsFast)
        {
            yield return null;
            yield return Wait.Seconds(giftboxAnimator.CurrentLength());
        }

        if (id != routineId)
            yield break;

        inputHandler.Enabled = true;
        Excite(true);
    }

    IEnumerator Opening(Award award, int id)
    {
        Pet.PlayGiftboxOpenedAnimation();
        Excite(true);
        if (!award.IsParental)
            yield return StartRoutine(HandOver(award, id));
        else if (!IsFast)
            yield return Wait.Seconds(ParentalDelay);
        if (id != routineId)
            yield break;

        Excite(false);
        Deliver();
    }

    void Deliver()
    {
        (var completion, onCurrentAwardDelivered, currentAward) = (onCurrentAwardDelivered, null, null);
        completion?.Invoke();
    }
}
