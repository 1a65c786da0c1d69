/*
 * Applies one alpha to all the listed images and labels in a single pass, either at once or as a
 * cross-fade. Only the alpha changes, so a hidden button's node stays active.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Fades the pictures and texts of a button together.</summary>
sealed class ButtonAnimation : Component
{
    public required List<Image> childImages { get; init; }
    public required List<Label> childTexts { get; init; }

    public void Show(bool animate, float duration) => SetAlpha(1, animate, duration);

    public void Hide(bool animate, float duration) => SetAlpha(0, animate, duration);

    public void SetAlpha(float finalAlpha, bool animate, float duration)
    {
        foreach (var graphic in childImages.Concat<Graphic>(childTexts))
        {
            // The duration counts only for the cross-fade.
            if (animate)
                graphic.CrossFadeAlpha(finalAlpha, duration);
            else
                graphic.Alpha = finalAlpha;
        }
    }
}
