namespace Norvell.Tivora.Zubbits;

/// <summary>Counts the taps on the egg until there are enough to hatch it.</summary>
sealed class EggHatchingController : Component
{
    float numTaps;

    public required float goalValue { get; init; }

    /// <summary>1 at the goal, and more beyond it.</summary>
    public float AmountComplete => numTaps / goalValue;

    public void Tap()
    {
        AdoptionManager.Instance.CallEggTappedEvent();
        numTaps++;
        if (AmountComplete >= 1)
            HatchEgg();
    }

    public void Reset() => numTaps = 0;

    static void HatchEgg() => AdoptionManager.Instance.CallOnStartHatchingEvent();
}
