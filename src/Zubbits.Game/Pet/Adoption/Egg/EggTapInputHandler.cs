namespace Norvell.Tivora.Zubbits;

/// <summary>Takes the taps on the egg.</summary>
sealed class EggTapInputHandler : Component, IPointerClick
{
    public required EggHatchingController EggHatcher { get; init; }

    void IPointerClick.OnPointerClick(Pointer pointer) => EggHatcher.Tap();
}
