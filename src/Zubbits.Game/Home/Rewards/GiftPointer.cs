namespace Norvell.Tivora.Zubbits;

/// <summary>Holds a hand over a gift that has waited a while, since nothing else can be done until it is opened.</summary>
sealed class GiftPointer : Component
{
    const float Patience = 3;

    static readonly Vector3 AboveTheBow = new(0, 1.05f, 0);

    float waited;

    public required GiftboxInputHandler Gift { get; init; }
    public required UiNode Hand { get; init; }

    protected override void OnLateUpdate()
    {
        // The present at the adoption has a callout of its own.
        waited = Gift.IsRunning && TivApplication.ApplicationFlow.CurrentState is not AdoptState ? waited + Time.Delta : 0;
        Hand.Active = waited > Patience;
        if (Hand.Active && Camera.Main is { } camera)
            Hand.ScreenPosition = camera.WorldToScreenPoint(Gift.Node.ToWorld(AboveTheBow)).AsVector2();
    }
}
