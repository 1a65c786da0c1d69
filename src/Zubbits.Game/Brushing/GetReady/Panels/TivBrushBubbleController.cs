/*
 * Switches the speech bubbles as a group: each public method hands its bubble to ShowOnly, which
 * sets all three.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Shows one of the speech bubbles over the picture of the connected brush.</summary>
sealed class TivBrushBubbleController : Component
{
    public required Node searchingBubble { get; init; }
    public required Node noBrushFoundBubble { get; init; }
    public required Node defaultPressStartBubble { get; init; }

    public void ShowSearchingBubble() => ShowOnly(searchingBubble);

    public void ShowNoBrushFoundBubble() => ShowOnly(noBrushFoundBubble);

    public void ShowDefaultPressStartBubble() => ShowOnly(defaultPressStartBubble);

    void ShowOnly(Node shown)
    {
        // Comparing each bubble with the chosen one also switches the others off, so callers need
        // not hide the last one.
        foreach (var bubble in new[] { searchingBubble, noBrushFoundBubble, defaultPressStartBubble })
            bubble.Active = bubble == shown;
    }
}
