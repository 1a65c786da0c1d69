/*
 * Stages the hatching by switching the egg, shell, brush and pet on and off. Init subscribes to
 * the adoption manager and Clean undoes it, so the two belong in pairs; Reset puts the egg back
 * and clears the tap count. The start of hatching then runs the Hatch routine.
 */
using System.Collections;

namespace Norvell.Tivora.Zubbits;

/// <summary>Swaps the egg for the pet and the broken shell, and brings out the toothbrush.</summary>
sealed class EggModelStateController : Component
{
    /// <summary>
    /// The fireworks live up to 1.45 seconds under the shell, so a shorter time would cut them off.
    /// </summary>
    public const float EggBreakAnimationTime = 1.5f;

    const float BrushShowDelay = 0.5f;

    public required Node Egg { get; init; }
    public required Node HatchedEgg { get; init; }
    public required Node Brush { get; init; }
    public required EggHatchingController eggHatchingController { get; init; }
    public required EggAnimationController eggAnimCont { get; init; }

    static Node Zubbit => SceneObjects.Zubbit;
    static ZubbitAnimation ZubbitAnimator => TivApplication.Modules.ZubbitManager.zubbitAnimation;

    public void Init()
    {
        SceneObjects.TalkbackSliderController.Show = false;
        AdoptionManager.Instance.onStartHatching += HatchEgg;
        AdoptionManager.Instance.onPresentOpened += ShowBrush;
    }

    public void Clean()
    {
        AdoptionManager.Instance.onStartHatching -= HatchEgg;
        AdoptionManager.Instance.onPresentOpened -= ShowBrush;
        // Reset hides the pet, so leaving before the egg hatches must bring it back.
        Zubbit.Active = true;
    }

    public void Reset()
    {
        Zubbit.Active = HatchedEgg.Active = Brush.Active = false;
        Egg.Active = true;
        eggHatchingController.Reset();
    }

    public void HatchEgg()
    {
        SoundManager.Instance.PlaySound(SoundID.adoptionSfxEggHatches);
        StartRoutine(Hatch());
    }

    public void ShowBrush() => After(BrushShowDelay, () => Brush.Active = true);

    IEnumerator Hatch()
    {
        yield return StartRoutine(eggAnimCont.PreBreak());
        // The pet must be active before it can animate. No wait separates this from the swap
        // below, so the egg gives way to the pet without a gap.
        Zubbit.Active = true;
        ZubbitAnimator.HatchZubbit();
        (Egg.Active, HatchedEgg.Active) = (false, true);
        // Listeners hear of the hatching while the shell is still breaking, 1.5 seconds before it
        // goes.
        AdoptionManager.Instance.CallEggHatchedEvent();
        yield return Wait.Seconds(EggBreakAnimationTime);
        HatchedEgg.Active = false;
    }
}
