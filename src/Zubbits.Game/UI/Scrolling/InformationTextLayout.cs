/*
 * Builds the node tree of the box and hands its parts to a new InformationText, which does the
 * work from there. The window's height follows from the number of lines asked for, and the box is
 * that plus an inset above and below.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The card of an <see cref="InformationText"/>, for a screen to place. It starts hidden and pops up.</summary>
static class InformationTextLayout
{
    const float Size = 58;
    const float Inset = 40;

    public static UiNode Build(float width, int lines, out InformationText information)
    {
        var text = Body("Text", "", Size).As(out Label label);
        // Rounded up so that the last line is not cut. Three lines at a line height of 1.2 make
        // 208.8, so the window is 209 and the box 289.
        var height = MathF.Ceiling(lines * Size * label.LineHeight);
        // Grows from 0.6 to just over full size, then settles at 1.
        var popUp = Track.Of(null, AnimatedProperty.Scale, (0, new Vector3(0.6f)), (0.18f, new(1.06f)), (0.3f, Vector3.One))
            .Smooth();
        // The side margin of 90 keeps the text clear of the button, which is centred on the right
        // edge and so reaches 68 inwards. The up arrow starts inactive because the first turn goes
        // down.
        return Box("InformationText", width, height + 2 * Inset,
                Scroller("Window", Axes.Vertical, text.AtLeast(0, height), out var view).Fill(90, Inset),
                Box("More", 136, 136, Icon("down", 76).As(out var down), Icon("up", 76).As(out var up).Inactive())
                    .Raised(Theme.Navigate, out var more).CenteredOn(Anchor.Right))
            .Backed(Theme.Cream.Card).Inactive()
            .With(
                new Animator(
                    new AnimatorLayer(new(InformationText.HideState), new(InformationText.ShowState, new("PopUp", popUp)))))
            .With(
                new InformationText
                {
                    textArea = label,
                    MaskArea = view.Node,
                    moreButton = more,
                    scrollRect = view,
                    DownArrowGraphic = down,
                    UpArrowGraphic = up,
                    ScrollSpeed = 900,
                },
                out information);
    }
}
