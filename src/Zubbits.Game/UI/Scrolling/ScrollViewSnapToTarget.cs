/*
 * Settles a horizontal scroll view on whole pages. ScrollToIndex only sets a target, and OnUpdate
 * then steers the view's velocity towards it each frame until a drag or a jump takes over.
 * Scrolling feeds UpdateIndex, which keeps Index at the nearest page and reports changes.
 * Positions run from 0 at the first page to 1 at the last, counting active children only.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Makes its node's horizontal scroll view turn pages: it snaps to the nearest, and a flick reaches the next.</summary>
sealed class ScrollViewSnapToTarget : Component, IDrag
{
    bool autoScrolling;
    int targetIndex;

    public event Action<int>? onIndexChange;

    /// <summary>The speed that makes a drag a flick, in units a second.</summary>
    public required float VelocityThreshold { get; init; }

    public required float SnapSpeed { get; init; }

    /// <summary>The page in view.</summary>
    public int Index { get; private set; }

    public ScrollView scrollRect => field ??= Node.Require<ScrollView>();

    public int EnabledContentCount
    {
        get
        {
            var (pages, count) = (scrollRect.Content.Children, 0);
            for (var i = 0; i < pages.Count; i++)
                count += pages[i].Active ? 1 : 0;
            return count;
        }
    }

    /// <summary>
    /// Never below 0, so that clamping to it stays valid with no pages.
    /// </summary>
    int LastPage => Math.Max(EnabledContentCount - 1, 0);

    public void ScrollToIndex(int newTargetIndex)
    {
        scrollRect.EndDrag();
        (autoScrolling, targetIndex) = (true, Math.Clamp(newTargetIndex, 0, LastPage));
    }

    public void JumpToIndex(int newTargetIndex)
    {
        // Borrowed for its clamping and for ending the drag; the automatic scroll that it switches
        // on is switched off again below.
        ScrollToIndex(newTargetIndex);
        scrollRect.Node.LayOut();
        scrollRect.HorizontalPosition = CenterOf(targetIndex);
        scrollRect.StopMovement();
        autoScrolling = false;
        UpdateIndex(scrollRect.NormalizedPosition);
    }

    public void OnBeginDrag(Pointer pointer) => autoScrolling = false;

    public void OnEndDrag(Pointer pointer)
    {
        // The flick is judged from the nearest page, so Index must be current first.
        UpdateIndex(scrollRect.NormalizedPosition);
        var (speed, past) = (scrollRect.Velocity.X, scrollRect.HorizontalPosition - CenterOf(Index));
        // Negative speed heads for the next page. With five pages, a flick let go at 0.3 is past
        // page 1 (0.25) and goes to 2. At 0.4 the nearest is already page 2 (0.5), so it stays the
        // target and no page is skipped.
        ScrollToIndex(Index + (speed <= -VelocityThreshold && past > 0 ? 1 : speed >= VelocityThreshold && past < 0 ? -1 : 0));
    }

    protected override void OnEnable() => scrollRect.Scrolled += UpdateIndex;

    protected override void OnDisable() => scrollRect.Scrolled -= UpdateIndex;

    protected override void OnUpdate()
    {
        if (!autoScrolling)
            return;

        // On a slow frame the full speed would overshoot further each time.
        var speed = Math.Min(SnapSpeed, 0.5f / Time.UnscaledDelta);
        // The velocity shrinks with the distance left, so the page eases in and rests at the
        // target.
        scrollRect.Velocity = new(-speed * (CenterOf(targetIndex) - scrollRect.HorizontalPosition) * scrollRect.Content.Width, 0);
    }

    /// <summary>
    /// A single page has nowhere to scroll, and dividing by 0 is avoided.
    /// </summary>
    float CenterOf(int page) => LastPage > 0 ? (float)page / LastPage : 0;

    void UpdateIndex(Vector2 position)
    {
        var page = Math.Clamp((int)MathF.Round(position.X * LastPage), 0, LastPage);
        // Index is assigned before the handlers run, so they can already read the new page from
        // it.
        if (page != Index)
            onIndexChange.Call(Index = page);
    }
}
