namespace Norvell.Tivora.Zubbits;

/// <summary>Switches its node off a while after each time it is switched on.</summary>
sealed class OnTheControllerSillyTimedHide : Component
{
    float secondsLeft;

    public required float SecondsToWait { get; init; }

    protected override void OnEnable() => secondsLeft = SecondsToWait;

    protected override void OnUpdate()
    {
        secondsLeft -= Time.Delta;
        if (secondsLeft <= 0)
            Node.Active = false;
    }
}
