/*
 * Gives a button its pressed look by moving its content and, if asked, resizing the node. OnCreate
 * stores the resting layout and OnStart corrects it where an adjusting component is present.
 * ShiftButtonContents computes the pressed look from those stored values and Rest puts them back,
 * while buttonDown remembers a press that slides off the button.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Shifts a button's content, and may shrink the button, while a finger holds it.</summary>
sealed class ButtonHandler : UiComponent, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    const float xOffset = 8;
    const float yOffset = 16;
    const float ParticleDelay = 1;

    Vector2 originalSizeDelta;
    Vector2 originalPos;
    Vector3 originalLocalPos;
    bool buttonDown;

    public required Node buttonText { get; init; }
    public ParticleEmitter? buttonParticle { get; init; }
    public bool resizeOnDownState { get; init; }

    /// <summary>To the right and down.</summary>
    public Vector2 buttonContentShiftOffset { get; init; }

    public void ShiftButtonContents()
    {
        // Only a button that is present and not interactable blocks the shift; a node without one
        // still shifts.
        if (Node.Get<Button>() is { Interactable: false })
            return;

        // Counted from the stored position, so a second call during the same press does not move
        // the content further. Y is negated to make a positive offset go down.
        buttonText.LocalPosition = originalLocalPos + new Vector3(buttonContentShiftOffset.X, -buttonContentShiftOffset.Y, 0);
        if (resizeOnDownState)
        {
            // A 200 by 100 button at (0, 0) becomes 192 by 84 at (8, -16).
            Node.SizeDelta = originalSizeDelta - new Vector2(xOffset, yOffset);
            Node.AnchoredPosition = originalPos + new Vector2(xOffset, -yOffset);
        }
    }

    public void OnPointerDown(Pointer pointer)
    {
        ShiftButtonContents();
        buttonDown = true;
    }

    public void OnPointerEnter(Pointer pointer)
    {
        if (buttonDown)
            ShiftButtonContents();
    }

    public void OnPointerUp(Pointer pointer) => Release();

    /// <summary>
    /// Leaves buttonDown set, so sliding back onto the button shows the pressed look again.
    /// </summary>
    public void OnPointerExit(Pointer pointer) => Rest();

    protected override void OnCreate() =>
        (originalSizeDelta, originalPos, originalLocalPos) = (Node.SizeDelta, Node.AnchoredPosition, buttonText.LocalPosition);

    protected override void OnStart()
    {
        if (buttonParticle != null)
        {
            buttonParticle.Stop();
            After(ParticleDelay, buttonParticle.Play);
        }

        // Position and size are read again here for adjusted nodes, or Rest would bring back the
        // values from creation.
        if (Node.Get<UIPositionAdjust>() != null)
            originalPos = Node.AnchoredPosition;
        if (Node.Get<UISizeAdjust>() != null)
            originalSizeDelta = Node.SizeDelta;
    }

    // A button that is switched off under the finger never hears of the release.
    protected override void OnDisable() => Release();

    void Release()
    {
        Rest();
        buttonDown = false;
    }

    void Rest()
    {
        if (resizeOnDownState)
            (Node.SizeDelta, Node.AnchoredPosition) = (originalSizeDelta, originalPos);
        buttonText.LocalPosition = originalLocalPos;
    }
}
