/*
 * Turns a long text one window at a time, down to its end and back up. ShowMoreText works out
 * where the turn ends and starts Page, which moves the scroll view there frame by frame.
 * CheckDirection then settles which way the next press goes.
 */
using System.Collections;

namespace Norvell.Tivora.Zubbits;

sealed partial class InformationText
{
    Routine? paging;
    ScrollDirection scrollDir;

    /// <summary>The way the next turn of the page goes.</summary>
    enum ScrollDirection { Down, Up }

    /// <summary>In units a second.</summary>
    public required float ScrollSpeed { get; init; }

    public void ShowMoreText()
    {
        if (paging is { IsDone: false })
            return;

        AnalyticsWrapper.SendData("buttonPress", "readMore");
        // Position 1 is the top and 0 the bottom. A text of 300 in a window of 100 has 2 extra
        // windows, so each press moves by 1/2: from 1 to 0.5, then to 0.
        var extraWindows = scrollRect.Content.Height / MaskArea.Height - 1;
        if (extraWindows <= 0)
        {
            Log.Warning(" All text already visible");
            return;
        }

        var step = (scrollDir == ScrollDirection.Up ? 1 : -1) / extraWindows;
        paging = StartRoutine(Page(Math.Clamp(scrollRect.VerticalPosition + step, 0, 1)));
    }

    void StopPaging() => paging?.Stop();

    IEnumerator Page(float target)
    {
        var speed = ScrollSpeed / scrollRect.Content.Height;

        // Keeping count here, the turn ends on its target even though the direction flips just before it.
        for (var position = scrollRect.VerticalPosition; position != target;)
        {
            if (scrollRect.IsDragging)
                yield break;

            var step = speed * Time.Delta;
            // Clamping the target to one step either side serves both directions and lands exactly
            // on it, which the loop's exact comparison needs.
            scrollRect.VerticalPosition = position = Math.Clamp(target, position - step, position + step);
            yield return null;
        }

        CheckDirection(scrollRect.NormalizedPosition);
    }

    void CheckDirection(Vector2 position)
    {
        // Between the two ends the last direction stands, so a turn that stops midway is
        // continued, not reversed.
        scrollDir = position.Y switch { <= 0.01f => ScrollDirection.Up, >= 0.99f => ScrollDirection.Down, _ => scrollDir };
        UpdateButton();
    }
}
